using Torvane.Extensions;

namespace Installers;

/// <summary>Finds mistakes in the data before the game starts. The first one is thrown with its file and entry.</summary>
public sealed class ContentCheck(IContent content, DatabasesInstaller data)
{
    private readonly HashSet<string> _icons = [.. data.Icons.Icons.Select(icon => icon.Name)];

    public IContent Content => content;
    public DatabasesInstaller Data => data;

    public static void Require(bool holds, string file, string entry, string problem)
    {
        if (!holds)
            throw new ContentException(file, entry, problem);
    }

    /// <summary>The ids as a set, provided that none is empty or listed twice.</summary>
    public static HashSet<string> Unique(string file, IEnumerable<string> ids)
    {
        var seen = new HashSet<string>();
        foreach (var id in ids)
        {
            Require(id.NotNullOrEmpty(), file, $"entry {seen.Count + 1}", "the id is missing");
            Require(seen.Add(id), file, id, "the id is listed twice");
        }

        return seen;
    }

    public void RequireIcon(string file, string entry, string? icon) =>
        Require(icon is not null && _icons.Contains(icon), file, entry, $"there is no picture \"{icon}\" under art/");

    public void Run()
    {
        Ecs.Trade.ProductsCheck.Run(this);
        Ecs.Cards.CardsCheck.Run(this);
        Ecs.Arbiter.CharacterCheck.Run(this);
        Ecs.Game.SettingsCheck.Run(this);
        Ecs.Trade.ShopCheck.Run(this);
        Ecs.Offers.OffersCheck.Run(this);
        Ecs.Quest.QuestsCheck.Run(this);
        Ecs.Tutorial.TutorialCheck.Run(this);
    }
}
