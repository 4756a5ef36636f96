namespace Threescore.Entities;

/// <summary>A piece of an entity's state: public fields only, or none for a flag.</summary>
public interface IComponent;
