namespace Threescore.Entities;

/// <summary>A piece of behaviour that a <see cref="Feature"/> runs in the phases whose interfaces it implements.</summary>
public interface ISystem;

/// <summary>Runs once, before the first frame.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs every frame, before the reactive systems.</summary>
public interface IUpdateSystem : ISystem
{
    void Update();
}

/// <summary>Runs at every fixed physics step.</summary>
public interface IFixedUpdateSystem : ISystem
{
    void FixedUpdate();
}

/// <summary>Runs every frame, and acts only on what changed since it last ran.</summary>
public interface IReactiveSystem : ISystem
{
    void Execute();

    void Activate();

    void Deactivate();
}

/// <summary>Runs at the late point of every frame.</summary>
public interface ILateUpdateSystem : ISystem
{
    void LateUpdate();
}

/// <summary>Runs last in every frame.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Runs when its feature is torn down.</summary>
public interface ITearDownSystem : ISystem
{
    void TearDown();
}
