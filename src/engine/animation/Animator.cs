namespace Threescore.Engine;

/// <summary>Plays a controller's keyframed states on its object and that object's descendants, which it finds by name.</summary>
public sealed class Animator : Behaviour, ILateUpdatable
{
    private const string OwnName = ".";

    private readonly HashSet<string> _triggers = [];

    // The parameters' values by slot, and each name's slot: a frame reads the values through slots that its states and
    // transitions looked up once, rather than hashing the names every frame.
    private Dictionary<string, int> _slots = [];
    private float[] _values = [];
    private AnimatedObject[] _objects = [];
    private LayerPlayer[] _layers = [];
    private bool _isStale = true;

    /// <summary>The name of a file under content/animations; set before the animator is created.</summary>
    public string Controller { get; set; } = "";

    public float Speed { get; set; } = 1;

    /// <summary>Starts a state from its beginning, in the first layer that has it.</summary>
    public void Play(string state)
    {
        _isStale = true;
        foreach (var layer in _layers)
        {
            if (layer.TryPlay(state))
                return;
        }

        Log.Fault($"The animator controller \"{Controller}\" has no state \"{state}\".");
    }

    public string GetState(int layer = 0) => _layers[layer].StateName;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => _slots.TryGetValue(name, out var slot) ? _values[slot] : 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value)
    {
        if (_slots.TryGetValue(name, out var slot))
            _values[slot] = value;
        else
            Log.Fault($"The animator controller \"{Controller}\" has no parameter \"{name}\".");
    }

    /// <summary>Sets a parameter until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        SetBool(name, true);
        _triggers.Add(name);
    }

    public void SetLayerWeight(int layer, float weight)
    {
        _layers[layer].Weight = weight;
        _isStale = true;
    }

    public void LateUpdate()
    {
        var seconds = Object.Scene.Runtime.Clock.DeltaTime * Speed;
        foreach (var layer in _layers)
        {
            _isStale |= TakeTransition(layer);
            _isStale |= layer.Advance(layer.SpeedSlot is >= 0 and var slot ? seconds * _values[slot] : seconds);
        }

        if (!_isStale)
            return;

        _isStale = false;
        foreach (var layer in _layers)
            layer.Blend();
        foreach (var animated in _objects)
            animated.Show();
    }

    /// <summary>Reads every animator file once on another thread, so that the first figure to appear need not wait for the reader to be compiled.</summary>
    public static Task WarmUp(IContent content) => Task.Run(() =>
    {
        foreach (var path in content.List("animations").Where(path => path.EndsWith(".json", StringComparison.Ordinal)))
        {
            try
            {
                AnimatorController.Load(content, Path.GetFileNameWithoutExtension(path));
            }
            catch (ContentException)
            {
                // It is reported on the main thread when a figure uses it.
            }
        }
    });

    protected override void OnCreate()
    {
        var controller = AnimatorController.Load(Object.Scene.Runtime.Content, Controller);
        var names = controller.Layers.SelectMany(layer => layer.States.Values).SelectMany(state => state.Tracks.Keys).ToHashSet();
        var objects = Descendants(Transform).Select(child => (child.Name, Object: child)).Append((Name: OwnName, Object))
            .Where(named => names.Contains(named.Name))
            .ToLookup(named => named.Name, named => new AnimatedObject(named.Object));

        _slots = controller.Parameters.Keys.Select((name, slot) => (name, slot)).ToDictionary();
        _values = [.. controller.Parameters.Values];
        _objects = [.. objects.SelectMany(group => group)];
        _layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer, objects, _slots))];
    }

    private static IEnumerable<SceneObject> Descendants(Transform parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child.Object));

    private bool TakeTransition(LayerPlayer layer)
    {
        foreach (var way in layer.Ways)
        {
            if ((_values[way.Slot] != 0) == way.IsNegated)
                continue;
            if (_triggers.Remove(way.Parameter))
                _values[way.Slot] = 0;
            return layer.TryPlay(way.To);
        }

        return false;
    }
}
