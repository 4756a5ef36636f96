using Torvane.Widgets;

namespace Ui.Hud;

/// <summary>A place for one figure: the object that was made for it and its behaviour, both null while it is empty.</summary>
public readonly record struct CharacterContainerEntry(SceneObject? Handle, CharacterBehaviour? Behaviour);
