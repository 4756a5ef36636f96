namespace Threescore.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public interface ITemplate
{
    /// <summary>Builds a copy under a parent, or at the root of the active scene.</summary>
    SceneObject Instantiate(Transform? parent = null);
}

/// <summary>Reads templates from the content.</summary>
public interface ITemplateLoader
{
    /// <summary>The template of a key, or null when there is none.</summary>
    ITemplate? Load(string key);
}
