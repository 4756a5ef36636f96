namespace Threescore.Engine;

/// <summary>A value of a save file, with the key that it is kept under and the type that it is written as.</summary>
public readonly record struct SaveEntry(string Key, object Value, Type Type);
