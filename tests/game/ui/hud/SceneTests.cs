using System.Numerics;
using Ecs.Game;
using Threescore.Engine;
using Threescore.Headless;
using Torvane;
using Torvane.Widgets;
using Ui.Hud;

namespace Threescore.Tests;

/// <summary>The shipped figures on the main screen, measured by where their parts lay paint.</summary>
public sealed class SceneTests : IDisposable
{
    // A figure that comes nearer an edge than this looks cut by it.
    private const float Margin = 24;

    private const int GestureFrames = 90;
    private const int FramesBetweenLooks = 3;

    private static readonly ECardType[] Slots = [ECardType.Clothes, ECardType.Family, ECardType.Transport];

    private readonly TestGame _game = TestGame.Start();
    private readonly Dictionary<ECardType, List<CardId>> _cards;

    public SceneTests() => _cards = Slots.ToDictionary(type => type, type => _game.Get<CardContext>().GetEntitiesWithCardType(type)
        .OrderBy(card => card.Level.Value).Select(card => card.CardId.Value).ToList());

    public void Dispose() => _game.Dispose();

    private CharactersPresenter Presenter => _game.Get<CharactersPresenter>();

    // Each round brings on the next suit, family and transport together, the last round the fullest scene.
    private int Rounds => _cards.Values.Max(cards => cards.Count);

    private List<CharacterBehaviour> Figures => [.. Slots.Select(type => Presenter.Behaviours.Value[type].Behaviour).OfType<CharacterBehaviour>()];

    // The house shows between the top bar and the category buttons, from one side of the canvas to the other. The
    // figures stand in the same places before every house, so one house stands for all.
    private Rect Scene
    {
        get
        {
            var top = PartOf("Hud.GameInfoBuilder", "Board").WorldRect.Min.Y;
            var bottom = PartOf("Hud.OrganizerButtonsBuilder", "Bar").WorldRect.Max.Y;
            return Rect.Between(new Vector2(0, bottom), new Vector2(Canvas.Size.X, top)).Shrink(new Insets(Margin, Margin, Margin, Margin));
        }
    }

    [Fact]
    public void Every_figure_stands_whole_in_the_scene_with_every_face_and_through_its_gesture()
    {
        var reach = new Dictionary<string, (Vector2 Min, Vector2 Max)>();
        for (var round = 0; round < Rounds; round++)
        {
            BringOn(round);
            _game.RunSeconds(2.5f);

            var figures = Figures;
            foreach (var face in Enum.GetValues<ECharacterFace>())
            {
                Presenter.CurrentFace.Value = face;
                figures.ForEach(figure => figure.Animator.Play("Gesture"));
                for (var frame = 0; frame < GestureFrames; frame += FramesBetweenLooks)
                {
                    _game.RunFrames(FramesBetweenLooks);
                    foreach (var figure in figures)
                    {
                        var painted = PaintedArea.Of(figure.Object);
                        var (min, max) = reach.GetValueOrDefault(figure.Object.Name, (painted.Min, painted.Max));
                        reach[figure.Object.Name] = (Vector2.Min(min, painted.Min), Vector2.Max(max, painted.Max));
                    }
                }
            }
        }

        var scene = Scene;
        Assert.Equal(_cards.Values.Sum(cards => cards.Count), reach.Count);
        Assert.Empty(reach
            .Where(figure => Vector2.Min(figure.Value.Min, scene.Min) != scene.Min || Vector2.Max(figure.Value.Max, scene.Max) != scene.Max)
            .Select(figure => $"{figure.Key} reaches from {figure.Value.Min} to {figure.Value.Max}, beyond {scene.Min} to {scene.Max}"));
    }

    [Fact]
    public void Every_figure_walks_on_from_out_of_sight_and_walks_off_out_of_sight()
    {
        var seen = new List<string>();
        var inSight = new List<string>();
        // The suit that the game began with may still be walking on.
        Clear(seconds: 3);
        for (var round = 0; round < Rounds; round++)
        {
            BringOn(round);
            _game.RunFrames(1);
            Look("walking on");

            _game.RunSeconds(2.5f);

            // The figure is taken away a second after it sets off.
            Clear(seconds: 0.95f);
            Look("walking off");
            _game.RunSeconds(0.5f);
        }

        Assert.Equal(Rounds * Slots.Length * 2, seen.Count);
        Assert.Empty(inSight);

        void Look(string moment)
        {
            foreach (var figure in Figures)
            {
                seen.Add(figure.Object.Name);
                if (!PaintedArea.Of(figure.Object).Intersect(Canvas.Screen).IsEmpty)
                    inSight.Add($"{figure.Object.Name} shows while {moment}");
            }
        }
    }

    private void BringOn(int round)
    {
        foreach (var type in Slots)
            SlotOf(type).Value = _cards[type][Math.Min(round, _cards[type].Count - 1)];
    }

    private void Clear(float seconds)
    {
        foreach (var type in Slots)
            SlotOf(type).Value = CardId.None;
        _game.RunSeconds(seconds);
    }

    private RectTransform PartOf(string panel, string part) => (RectTransform)_game.Ui.Element(panel).RectTransform.Value.Find(part)!;

    private EventProperty<CardId> SlotOf(ECardType type) => type switch
    {
        ECardType.Clothes => Presenter.CurrentCloth,
        ECardType.Family => Presenter.CurrentFamily,
        _ => Presenter.CurrentTransport,
    };
}
