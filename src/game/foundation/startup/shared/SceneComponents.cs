namespace Ecs.Shared;

/// <summary>Marks the entity that takes scene requests.</summary>
[Shared, Unique]
public readonly struct SceneComponent : IComponent
{
    public override string ToString() => "Scene";
}

/// <summary>Asks for a scene entry to be loaded.</summary>
[Shared]
public struct LoadSceneComponent : IComponent
{
    public string Value;

    public static implicit operator string(LoadSceneComponent component) => component.Value;

    public override readonly string ToString() => $"LoadScene[{Value}]";
}

/// <summary>Names a scene entry to unload.</summary>
[Shared]
public struct UnloadSceneComponent : IComponent
{
    public string Value;

    public static implicit operator string(UnloadSceneComponent component) => component.Value;

    public override readonly string ToString() => $"UnloadScene[{Value}]";
}

/// <summary>The scene entry that was loaded last.</summary>
[Shared]
public struct CurrentSceneComponent : IComponent
{
    public string Value;

    public override readonly string ToString() => $"CurrentScene[{Value}]";
}
