/// <summary>The name of a container, as its world root and its system runner are given it.</summary>
public readonly record struct NameContainer(string Value);
