namespace Ecs.Common;

/// <summary>The template of the project container: its installers, in order.</summary>
public sealed record ProjectContext(IReadOnlyList<IInstaller> Installers)
{
    public const string Key = "ProjectContext";
}
