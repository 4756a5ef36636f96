/*
 * Hands each quest's id, reward, icon and card to ContentCheck, then goes through the keys of its
 * conditions, since a key may name a card too.
 */
using Ecs.Game;
using Ecs.Trade;
using Installers;
using Torvane.Extensions;

namespace Ecs.Quest;

/// <summary>Checks the quests.</summary>
public static class QuestsCheck
{
    private const string File = "data/quests.json";
    private const string UseCard = "Player.UseCard.";

    public static void Run(ContentCheck check)
    {
        var quests = check.Data.Quests.All;
        ContentCheck.Unique(File, quests.Select(quest => quest.Id.Value));
        foreach (var quest in quests)
        {
            check.RequireReward(File, quest.Id, quest.Reward);
            check.RequireIcon(File, quest.Id, quest.Icon);
            check.RequireCard(File, quest.Id, quest.Card);
            foreach (var condition in quest.Conditions)
            {
                ContentCheck.Require(condition.Key.NotNullOrEmpty(), File, quest.Id, "a condition has no key");
                // What follows the prefix is a card's id: "Player.UseCard.Fox" has the card "Fox"
                // looked up. The comparison is ordinal, so case counts.
                if (condition.Key.StartsWith(UseCard, StringComparison.Ordinal))
                    check.RequireCard(File, quest.Id, new CardId(condition.Key[UseCard.Length..]));
            }
        }
    }
}
