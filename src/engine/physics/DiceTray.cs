namespace Threescore.Engine;

/// <summary>Dice in a walled tray centred on the origin: picks them up, throws them and lets them settle.</summary>
public sealed class DiceTray
{
    /// <summary>The length of one <see cref="Step"/>, in seconds.</summary>
    public const float StepTime = 1f / 100;

    private const float Gravity = 30;
    private const float FloorFriction = 0.7f;
    private const float PickUpTime = 0.3f;
    private const float CalmTime = 0.06f;

    /// <summary>From this second on the dice are braked, so that the last tumble is over by <see cref="LongestRoll"/>.</summary>
    private const float BrakeTime = 2.3f;
    private const float LongestRoll = 2.9f;

    private readonly Die[] _dice;
    private readonly (Pose From, Pose To)[] _pickUps;
    private readonly Plane[] _walls;
    private readonly Random _random;
    private float _time;
    private bool _isPickingUp;

    /// <param name="size">Width and depth of the floor, in edges of a die.</param>
    public DiceTray(int count, Vector2 size, Random random)
    {
        Size = size;
        _random = random;
        _pickUps = new (Pose, Pose)[count];
        _dice = new Die[count];
        for (var index = 0; index < count; index++)
        {
            _dice[index] = new Die
            {
                Position = new Vector3(Lane(index), RigidBody.HalfEdge, index % 2 * 0.4f - 0.2f),
                Rotation = Quaternion.CreateFromYawPitchRoll(0.9f * index - 0.4f, MathF.PI / 2 * (index + 1), 0),
            };
        }

        _walls =
        [
            new(Vector3.UnitX, size.X / 2), new(-Vector3.UnitX, size.X / 2),
            new(Vector3.UnitZ, size.Y / 2), new(-Vector3.UnitZ, size.Y / 2),
        ];
    }

    public Vector2 Size { get; }

    public IReadOnlyList<Die> Dice => _dice;

    public bool IsSettled => Array.TrueForAll(_dice, static die => die.IsResting);

    /// <summary>Lifts the dice to the near (positive z) wall and throws them across the tray.</summary>
    public void Throw()
    {
        _time = 0;
        _isPickingUp = true;
        var side = Between(-0.6f, 0.6f);
        for (var index = 0; index < _dice.Length; index++)
        {
            var die = _dice[index];
            var hand = new Vector3(Lane(index) + side, Between(2, 2.6f), Size.Y / 2 - 0.9f);
            _pickUps[index] = (new Pose(die.Position, die.Rotation), new Pose(hand, AnyRotation()));
            die.IsResting = false;
        }
    }

    public void Step()
    {
        // A die in the hand holds up the clock, so that it has its full time to fall once let go.
        var isHeld = Array.Exists(_dice, static die => die.IsKinematic);
        _time = isHeld && !_isPickingUp ? PickUpTime : _time + StepTime;

        if (_isPickingUp)
            PickUp();
        else if (_time < LongestRoll)
            Tumble();
        else
            LayOut();

        if (IsSettled)
            _time = 0;
    }

    private void PickUp()
    {
        var share = MathF.Min(_time / PickUpTime, 1);
        _isPickingUp = share < 1;
        share *= 2 - share;
        for (var index = 0; index < _dice.Length; index++)
        {
            var (die, (from, to)) = (_dice[index], _pickUps[index]);
            if (die.IsKinematic)
                continue;

            die.Position = Vector3.Lerp(from.Position, to.Position, share);
            die.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, share);
            if (_isPickingUp)
                continue;

            die.Velocity = new Vector3(Between(-4, 4), Between(1, 3), Between(-7, -4));
            die.AngularVelocity = new Vector3(Between(-22, -10), Between(-8, 8), Between(-12, 12));
        }
    }

    private void Tumble()
    {
        for (var first = 0; first < _dice.Length; first++)
        {
            for (var second = first + 1; second < _dice.Length; second++)
            {
                if (!_dice[first].IsKinematic && !_dice[second].IsKinematic)
                    Collisions.Between(_dice[first], _dice[second]);
            }
        }

        foreach (var die in _dice)
        {
            if (die.IsResting || die.IsKinematic)
                continue;

            var drag = _time > BrakeTime ? 0.96f : 0.998f;
            die.Velocity = die.Velocity * drag - Vector3.UnitY * (Gravity * StepTime);
            die.AngularVelocity *= drag;
            foreach (var wall in _walls)
                Collisions.WithPlane(die, wall, friction: 0);
            Collisions.WithPlane(die, new Plane(Vector3.UnitY, 0), FloorFriction);
            die.Advance(StepTime);
            Settle(die);
        }
    }

    private void Settle(Die die)
    {
        var isCalm = die.Velocity.LengthSquared() < 0.1f && die.AngularVelocity.LengthSquared() < 0.3f;
        die.CalmTime = isCalm ? die.CalmTime + StepTime : 0;
        if (die.CalmTime < CalmTime)
            return;

        if (die.LiesFlat)
            LayFlat(die, die.Position);
        else if (die.CalmTime > 2 * CalmTime)
            Nudge(die);
    }

    /// <summary>A hop away from the walls for a die that is stuck on an edge or on its neighbour.</summary>
    private void Nudge(Die die)
    {
        die.Velocity = new Vector3(Between(-2, 2) - die.Position.X / 2, 4, Between(-2, 2) - die.Position.Z / 2);
        die.AngularVelocity = new Vector3(Between(-4, 4), 0, Between(-4, 4));
    }

    /// <summary>Time is up: the dice are put down side by side, each with the face up that is uppermost now.</summary>
    private void LayOut()
    {
        for (var index = 0; index < _dice.Length; index++)
            LayFlat(_dice[index], new Vector3(Lane(index), 0, 0));
    }

    private static void LayFlat(Die die, Vector3 place)
    {
        die.Rotation = die.LevelRotation;
        die.Position = place with { Y = RigidBody.HalfEdge };
        die.Rest();
    }

    private float Lane(int index) => (index - (_dice.Length - 1) / 2f) * 1.8f;

    private float Between(float low, float high) => low + (high - low) * _random.NextSingle();

    /// <summary>Every orientation is equally likely, which makes the throw fair whatever happens in the tray.</summary>
    private Quaternion AnyRotation()
    {
        var split = _random.NextSingle();
        var (first, second) = (MathF.SinCos(Between(0, MathF.Tau)), MathF.SinCos(Between(0, MathF.Tau)));
        var (low, high) = (MathF.Sqrt(1 - split), MathF.Sqrt(split));
        return new Quaternion(low * first.Sin, low * first.Cos, high * second.Sin, high * second.Cos);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
