using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

internal static class SaveNoticeExtensions
{
    public static SceneObject? NoticeObject(this TestGame game) =>
        game.Runtime.Scenes.Overlay.Roots.Select(root => root.Object).FirstOrDefault(root => root.Name == "SaveNotice");

    /// <summary>Hears out the crier if he came at the start, in front of the notice too, and sends him off.</summary>
    public static void HearOutTheCrier(this TestGame game)
    {
        if (game.FindAll("Interlude").Count == 0)
            return;
        game.RunSeconds(6);
        game.Tap("Interlude/Close");
    }

    /// <summary>The text of the notice on screen, in front of all else, or null.</summary>
    public static string? NoticeText(this TestGame game)
    {
        if (game.NoticeObject()?.FindInChildren<Label>()[0] is not { Object.IsActiveInHierarchy: true } label)
            return null;
        Assert.Same(label.Object.FindInParents<Button>(), game.Runtime.Input.ControlAt(label.RectTransform.WorldCenter));
        return label.Text;
    }
}
