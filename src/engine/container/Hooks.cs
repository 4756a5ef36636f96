namespace Threescore.Engine;

/// <summary>Called once by the container's kernel, in binding order, before its first frame.</summary>
public interface IInitializeHook
{
    void Initialize();
}

/// <summary>Called every frame by the container's kernel, in binding order.</summary>
public interface ITickHook
{
    void Tick();
}

/// <summary>Called every frame after the ticks of every container.</summary>
public interface ILateTickHook
{
    void LateTick();
}

/// <summary>Called at every fixed step.</summary>
public interface IFixedTickHook
{
    void FixedTick();
}

/// <summary>Adds bindings to a container.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}

/// <summary>Marks a field that the container fills after construction.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Marks a list parameter that takes no bindings from a parent container.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class LocalAttribute : Attribute;
