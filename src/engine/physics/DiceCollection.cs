using SkiaSharp;

namespace Threescore.Engine;

/// <summary>A tray of dice in the middle of its rectangle: rolls them, draws them and reads what they show.</summary>
public sealed class DiceCollection : Drawing, IUpdatable
{
    private DiceTray _tray = null!;
    private float _backlog;

    public event Action? RollBegan;

    public event Action? RollEnded;

    public int Count { get; set; } = 2;

    /// <summary>The width and depth of the tray's floor, in edges of a die.</summary>
    public Vector2 TraySize { get; set; } = new(6, 4.5f);

    /// <summary>The edge of a die in canvas units. The rectangle needs room beyond the floor for dice that fly.</summary>
    public float DieSize { get; set; } = 130;

    public IReadOnlyList<Die> Dice => _tray.Dice;

    public bool IsRolling { get; private set; }

    /// <summary>The pips on the faces that lie up.</summary>
    public int Total => Dice.Sum(die => die.Value);

    /// <summary>
    /// Throws and paints a tray once on another thread, so that the first tray to be shown need not wait for the
    /// compiler: sorting points and dice, which its painting does, is compiled on first use.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        var tray = new DiceTray(2, new Vector2(6, 4.5f), new Random(0));
        tray.Throw();
        for (var step = 0; step < 10; step++)
            tray.Step();

        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas);
        new DicePainter(painter, Vector2.Zero, 4).Paint(tray.Dice);
    });

    /// <summary>Throws every die, unless they are still rolling.</summary>
    public void Roll()
    {
        if (IsRolling)
            return;

        _tray.Throw();
        IsRolling = true;
        RollBegan?.Invoke();
        if (!IsRunning)
            OnDisable();
    }

    /// <summary>Turns a held die about its own axes.</summary>
    public Tween TweenRotationBy(Die die, Vector3 degrees, float seconds) =>
        TransformTweens.Turn(degrees, seconds, Object, turn => die.Rotation = Quaternion.Normalize(die.Rotation * turn));

    public void Update() => Simulate(Object.Scene.Runtime.Clock.DeltaTime);

    protected override void OnCreate() => _tray = new DiceTray(Count, TraySize, Object.Scene.Runtime.Random);

    /// <summary>A roll that has begun always ends: when the tray is hidden, the dice come to rest at once.</summary>
    protected override void OnDisable()
    {
        foreach (var die in Dice.Where(die => die.IsKinematic))
            die.IsKinematic = false;
        Simulate(float.PositiveInfinity);
    }

    protected override void Paint(IPainter painter) => new DicePainter(painter, RectTransform.Rect.Center, DieSize).Paint(Dice);

    private void Simulate(float seconds)
    {
        if (_tray.IsSettled)
            return;

        for (_backlog += seconds; _backlog >= DiceTray.StepTime && !_tray.IsSettled; _backlog -= DiceTray.StepTime)
            _tray.Step();
        Repaint();
        if (!_tray.IsSettled)
            return;

        _backlog = 0;
        if (IsRolling)
        {
            IsRolling = false;
            RollEnded?.Invoke();
        }
    }
}
