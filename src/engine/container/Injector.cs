/*
 * Creates instances for the container's registrations: a binding's factory or its longest public
 * constructor makes the object, then its marked fields are filled. Needed values come from the
 * binding's own arguments first and otherwise from the container, which may call back into Create
 * for another binding. The list of bindings under way spans those nested calls and exposes
 * circles.
 */
using System.Collections;
using System.Reflection;

namespace Threescore.Engine;

/// <summary>
/// Makes a binding's instance. It calls constructors by plain reflection, which for one call each is far quicker
/// than compiling them, and it fills lists itself because their order and reach are behaviour here.
/// </summary>
internal sealed class Injector(Container container)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Binding> _underWay = [];

    public object Create(Binding binding)
    {
        if (_underWay.Contains(binding))
        {
            // Skips the bindings that merely led to the circle: with A, B, C under way and B asked
            // for again, it reads B -> C -> B.
            var circle = _underWay.SkipWhile(other => other != binding).Append(binding).Select(other => other.Type.Name);
            throw new InvalidOperationException($"These need each other; let one take a Lazy<T>: {string.Join(" -> ", circle)}.");
        }

        _underWay.Add(binding);
        try
        {
            var instance = binding.Factory?.Invoke(container) ?? Construct(binding);
            FillFields(instance, binding.Arguments);
            return instance;
        }
        finally
        {
            // Runs on failure too, or a later attempt would be reported as a circle.
            _underWay.Remove(binding);
        }
    }

    public void FillFields(object target, params object[] arguments)
    {
        // Reflection does not return a base class's private fields from the derived type, so each
        // level is searched by itself.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(InjectAttribute))))
                field.SetValue(target, Array.Find(arguments, field.FieldType.IsInstanceOfType) ?? Resolve(field.FieldType, isLocal: false));
        }
    }

    private object Construct(Binding binding)
    {
        var constructor = binding.Type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{binding.Type.Name} has no public constructor.");
        var arguments = Array.ConvertAll(constructor.GetParameters(), parameter =>
            Array.Find(binding.Arguments, parameter.ParameterType.IsInstanceOfType)
            ?? Resolve(parameter.ParameterType, parameter.IsDefined(typeof(LocalAttribute))));
        // Lets a constructor's own exception through instead of a TargetInvocationException around
        // it.
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private object Resolve(Type type, bool isLocal)
    {
        if (type.GenericTypeArguments is not [var element])
            return container.Resolve(type);
        var listType = typeof(List<>).MakeGenericType(element);
        // List<T> and interfaces it implements, such as IReadOnlyList<T>, are filled here; other
        // generics such as Lazy<T> go to the container.
        if (!type.IsAssignableFrom(listType))
            return container.Resolve(type);

        var list = (IList)Activator.CreateInstance(listType)!;
        // Parent instances come before the container's own unless isLocal is set; without bindings
        // the list stays empty.
        foreach (var instance in container.ResolveAll(element, isLocal))
            list.Add(instance);
        return list;
    }
}
