/// <summary>Marks a public method of <see cref="Contexts"/> to be run once a container's root has built its indices.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AfterPostConstructorAttribute : Attribute;
