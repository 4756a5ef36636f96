using Ecs.Shared;
using Ecs.Sound;
using Torvane.Windows;

namespace Ui.ChangeName;

/// <summary>Gives the character the name that was typed, without blanks at its ends. A name of blanks alone is no name, and the old one stays.</summary>
public sealed class ChangeNameModel(IWindowOpener opener, SharedContextProvider shared, ISoundController sound)
{
    public void OnAcceptName(string value)
    {
        sound.Play(SoundId.Click);
        if (value.Trim() is { Length: > 0 } name)
            shared.Context.PlayerEntity!.ReplacePlayerName(name);
        opener.BackWindow();
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.BackWindow();
    }
}
