namespace Installers;

/// <summary>The place for start-up settings of the project. There are none.</summary>
public sealed class CustomSettings : IInitializeHook
{
    public void Initialize()
    {
    }
}
