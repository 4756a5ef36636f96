namespace Threescore.Engine;

/// <summary>
/// A field that layouts set, under its name without the underscore. A reference that the layout leaves out is
/// taken from the descendant of the field's name, or else from the object itself; only a nullable one may stay empty.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayoutFieldAttribute : Attribute;
