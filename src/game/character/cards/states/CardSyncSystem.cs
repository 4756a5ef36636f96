using Ui;

namespace Ecs.Cards;

/// <summary>Runs the state rules once the windows are built, so that their buttons start out right.</summary>
public sealed class CardSyncSystem(CardContext cards, ICardsStateHandler handler, ArbiterContext arbiter) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild()
    {
        // A character that has yet to be created runs the rules itself.
        if (arbiter.PlayerEntity is { } character)
            handler.UpdateAll(cards, character);
    }
}
