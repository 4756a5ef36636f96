namespace Threescore.Engine;

/// <summary>The parameters, layers and states of an animator, as a file under content/animations gives them.</summary>
internal sealed class AnimatorController
{
    /// <summary>Each parameter's first value; bools and triggers are 0 or 1.</summary>
    public Dictionary<string, float> Parameters { get; init; } = [];

    public required List<AnimatorLayer> Layers { get; init; }

    /// <exception cref="ContentException">The file is missing or names what it does not have.</exception>
    public static AnimatorController Load(IContent content, string key)
    {
        var path = $"animations/{key}.json";
        var controller = content.ReadJson<AnimatorController>(path);
        foreach (var layer in controller.Layers)
        {
            if (layer.States.Count == 0)
                throw new ContentException(path, "Layers", "a layer has no states");
            foreach (var (name, state) in layer.States)
            {
                if (controller.FindMistake(layer, state) is { } problem)
                    throw new ContentException(path, name, problem);
            }
        }

        return controller;
    }

    private string? FindMistake(AnimatorLayer layer, AnimatorState state)
    {
        var targets = state.Transitions.Select(transition => transition.To).Append(state.Next);
        if (targets.FirstOrDefault(name => name is not null && !layer.States.ContainsKey(name)) is { } target)
            return $"its layer has no state \"{target}\"";

        var parameters = state.Transitions.Select(transition => transition.Parameter).Append(state.Speed);
        if (parameters.FirstOrDefault(name => name is not null && !Parameters.ContainsKey(name)) is { } parameter)
            return $"there is no parameter \"{parameter}\"";

        return state.Curves.All(keys => keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time))
            ? null
            : "every track needs keys, in rising order of time";
    }
}

/// <summary>States of which one plays at a time, beginning with the first.</summary>
internal sealed class AnimatorLayer
{
    public float Weight { get; init; } = 1;

    public required OrderedDictionary<string, AnimatorState> States { get; init; }
}

/// <summary>A clip and the ways out of it.</summary>
internal sealed class AnimatorState
{
    /// <summary>The keys of each channel, by the name of the object that they move.</summary>
    public Dictionary<string, Dictionary<EAnimationChannel, Keyframe[]>> Tracks { get; init; } = [];

    public bool Loop { get; init; }

    /// <summary>The parameter that multiplies the state's speed.</summary>
    public string? Speed { get; init; }

    /// <summary>The state that follows the last key; without one the last pose is held.</summary>
    public string? Next { get; init; }

    public AnimatorTransition[] Transitions { get; init; } = [];

    internal IEnumerable<Keyframe[]> Curves => Tracks.Values.SelectMany(channels => channels.Values);
}

/// <summary>Leaves a state as soon as a parameter is set or, with a "!" before its name, is not.</summary>
internal sealed record AnimatorTransition(string To, string If)
{
    internal string Parameter { get; } = If.TrimStart('!');

    internal bool IsNegated => If.StartsWith('!');
}
