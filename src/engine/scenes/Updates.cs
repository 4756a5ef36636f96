namespace Threescore.Engine;

/// <summary>A behaviour that is called every frame.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A behaviour that is called every frame, after every <see cref="IUpdatable"/>.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A behaviour that is called once per <see cref="FrameClock.FixedDeltaTime"/>, before the frame's updates.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
