/*
 * Exercises single behaviours and helpers: layout, gradients, tint, safe area, camera size, slowed
 * bodies and the figure's face. Most tests build a small layout with Show from WidgetBench, change
 * an input and read the component itself. The slowed body needs no game and is stepped by hand.
 */
using System.Numerics;
using Threescore.Engine;
using Torvane.Widgets;
using Ui.Hud;

namespace Threescore.Tests;

public sealed class UiBehaviourTests : WidgetBench
{
    [Fact]
    public void The_flexible_layout_wraps_its_active_children_and_takes_their_height()
    {
        Show("""
            "Group": { "size": 100, "RectWidget": {},
              "FlexibleLayoutGroup": { "padding": [10, 5, 0, 2], "space": [4, 6], "isPreferredHeight": true },
              "children": { "A": { "size": [40, 20] }, "Off": { "size": 40, "active": false }, "B": { "size": [40, 30] },
                "C": { "size": [40, 10] } } }
            """);
        var group = Element("Group").RectTransform.Value;

        // A starts at the padding (10, -5), and B follows at 10 + 40 + 4 = 54. C would end beyond
        // the width of 100, so it wraps below the tallest of the row: 5 + 30 + 6 = 41. The
        // inactive child takes no room and is not moved. The height is 41 + 10 + 2 = 53.
        var places = group.Children.Cast<RectTransform>().Select(child => child.AnchoredPosition);
        Assert.Equal([new(10, -5), new(0, 0), new(54, -5), new Vector2(10, -41)], places);
        Assert.Equal(53, group.Size.Y);
    }

    [Theory]
    [InlineData("Global", "Vertical", 255, 255, 0, 0)]
    [InlineData("Global", "Horizontal", 255, 0, 0, 255)]
    [InlineData("Global", "DiagonalLeftToRight", 255, 255, 0, 0)]
    [InlineData("Local", "Horizontal", 255, 0, 0, 255)]
    [InlineData("Local", "DiagonalRightToLeft", 128, 255, 128, 0)]
    public void A_gradient_spans_a_single_quad_and_spares_corners_of_another_colour(string mode, string direction, params int[] reds)
    {
        Show($$"""
            "A": { "RectWidget": {}, "Image": {}, "UiGradientBehaviour": { "gradientMode": "{{mode}}", "gradientDir": "{{direction}}" } }
            """);
        var gradient = Showing<UiGradientBehaviour>("A")[0];
        // The corners run from top left clockwise, and the expected reds are listed in that order:
        // "Vertical" is red along the top, "Horizontal" along the left.
        Vector2[] corners = [new(0, 9), new(9, 9), new(9, 0), new(0, 0)];
        var white = Array.ConvertAll(corners, corner => new UiVertex(corner, Color.White));
        // A hair off white, to show that only pure white corners are tinted.
        var other = Array.ConvertAll(corners, corner => new UiVertex(corner, new Color(1, 0.99f, 1)));

        gradient.ModifyMesh(white);
        // ModifyMesh changes the array in place, so the checks below read the arrays that were
        // passed in.
        gradient.ModifyMesh(other);

        Assert.Equal(reds, white.Select(vertex => (int)MathF.Round(vertex.Color.R * 255)));
        Assert.All(other, vertex => Assert.Equal(1, vertex.Color.R));
    }

    [Fact]
    public void Gradients_blend_between_their_keys_and_hold_beyond_them()
    {
        var dice = ColorExtensions.GetGradient("MiniGames");
        // -1 and 1 lie beyond the keys and give the end values 150 and 0; 0.375 falls halfway
        // between them and gives 75.
        Assert.Equal([150, 75, 0], ((float[])[-1, 0.375f, 1]).Select(time => MathF.Round(dice.Evaluate(time).A * 255)));

        Show("""
            "A": { "Image": {}, "GradientChangeColorWidget": { "gradient": { "colorKeys": [
              { "color": "#FF0000", "time": 0 }, { "color": "#00FF00", "time": 0.5 }, { "color": "#0000FF", "time": 1 }] } } }
            """);
        // 0.75 is midway between the green key at 0.5 and the blue one at 1, hence half of each.
        Write("A", picture => picture.ReplaceFloat(0.75f));
        Assert.Equal(new Color(0, 0.5f, 0.5f), Showing<Image>("A")[0].Color);
    }

    [Fact]
    public void The_tint_follows_the_press_unless_the_button_is_disabled()
    {
        Show(""" "A": { "Image": {}, "Button": {}, "ButtonWidget": {}, "ColorTint": { "targets": ["."] } } """);
        var (image, tint, input) = (Showing<Image>("A")[0], Showing<ColorTint>("A")[0], Game.Runtime.Input);

        input.PointerDown(Canvas.Screen.Center);
        // The pressed colour is read after 0.2 seconds, but the normal one directly after the
        // pointer moves off, with no frame between.
        Game.RunSeconds(0.2f);
        Assert.Equal(tint.PressedColor, image.Color);
        input.PointerMove(-Vector2.One);
        Assert.Equal(tint.NormalColor, image.Color);

        Write("A", button => button.IsInteractable = false);
        Game.Step();
        input.PointerDown(Canvas.Screen.Center);
        Game.RunSeconds(0.2f);
        // Pressed again while disabled, the image must take the alpha of the disabled colour.
        Assert.Equal(tint.DisabledColor.A, image.Color.A, 0.001f);
    }

    [Fact]
    public void The_safe_area_becomes_anchors_that_stop_short_of_the_right_edge()
    {
        Show("");
        (Game.Runtime.Application.ScreenSize, Game.Runtime.Application.SafeArea) = (new Vector2(1000, 2000), new Rect(0, 100, 1000, 1800));
        // The size starts at one, so that the zero expected below shows it was reset.
        var rect = new RectTransform { SizeDelta = Vector2.One };

        new SceneObject("Safe", null, rect).Add<SafeAreaBehaviour>();

        // The vertical anchors are shares of the screen height: 100 / 2000 = 0.05 and (100 + 1800)
        // / 2000 = 0.95. The safe area reaches the full width, yet the right anchor is expected at
        // 0.99 and not 1.
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(0.99f, 0.95f), Vector2.Zero), (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta));
    }

    [Fact]
    public void A_camera_keeps_its_size_in_proportion_to_the_screen()
    {
        Show(""" "Eye": { "RectWidget": {}, "Camera": {}, "SizeByResolution": { "targetResolution": [1, 400] } } """);

        Game.Runtime.Application.ScreenSize = new Vector2(500, 1000);
        Game.Step();

        // The screen height of 1000 over the target of 400 gives 2.5.
        Assert.Equal(2.5f, Showing<Camera>("Eye")[0].OrthographicSize);
    }

    [Fact]
    public void A_slowed_body_gains_half_of_each_push_one_step_late()
    {
        var body = new RigidBody { Velocity = new Vector3(0, 8, 0) };
        var slowing = new CustomTimescaleBehaviour(body);
        var speeds = new List<float>();

        for (var step = 0; step < 4; step++)
        {
            slowing.FixedUpdate();
            speeds.Add(body.Velocity.Y);
            body.Velocity -= new Vector3(0, 2, 0);
        }

        // The starting speed of 8 is halved to 4. Each push of -2 is first taken back and half of
        // it applied a step later: the second step still reads 4, then come 4 - 1 = 3 and 3 - 1 =
        // 2.
        Assert.Equal([4, 4, 3, 2], speeds);
    }

    [Fact]
    public void A_figure_wears_one_face_and_blinks_now_and_then()
    {
        Show(""" "Wat": { "use": "Cloth.Start", "RectWidget": {}, "CharacterBehaviour": { "eyesRangePause": [2, 2] } } """);
        Showing<CharacterBehaviour>("Wat")[0].SetFace(ECharacterFace.Gloomy);
        var (blinks, wasShut) = (0, false);

        Game.RunSeconds(1);
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            Game.Step();
            var isShut = Sprites("Wat").Contains("Figure.Cloth.Start#blink");
            // Counts only the frame in which the eyes turn shut, so a blink that lasts several
            // frames counts once.
            blinks += isShut && !wasShut ? 1 : 0;
            wasShut = isShut;
        }

        // With the pause fixed at 2, the 240 frames watched should hold two blinks. The second run
        // beforehand keeps them away from both ends of the count.
        Assert.Equal(2, blinks);
        // The face is the part of a sprite name after the #, so every sprite shown here needs one.
        // Intersect keeps only the three faces and drops repeats, which proves that no other face
        // is left on.
        Assert.Equal(["gloomy"], Sprites("Wat").Select(name => name.Split('#')[1]).Intersect(["smile", "neutral", "gloomy"]));
    }
}
