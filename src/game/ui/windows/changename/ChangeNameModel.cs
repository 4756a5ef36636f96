using Ecs.Shared;
using Ecs.Sound;
using Torvane.Windows;

namespace Ui.ChangeName;

/// <summary>Gives the character the name exactly as it was typed, blanks and all; an empty field gives an empty name.</summary>
public sealed class ChangeNameModel(IWindowOpener opener, SharedContextProvider shared, ISoundController sound)
{
    public void OnAcceptName(string value)
    {
        sound.Play(SoundId.Click);
        shared.Context.PlayerEntity!.ReplacePlayerName(value);
        opener.BackWindow();
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.BackWindow();
    }
}
