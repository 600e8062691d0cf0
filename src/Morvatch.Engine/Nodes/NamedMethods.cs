using System.Reflection;

namespace Morvatch.Engine.Nodes;

/// <summary>Calls a component's parameterless methods by name. A name that matches none does nothing.</summary>
internal static class NamedMethods
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Type, string Name), MethodInvoker?> Known = [];

    public static void Call(Component component, string name)
    {
        var key = (component.GetType(), name);
        if (!Known.TryGetValue(key, out MethodInvoker? method))
            Known[key] = method = Find(component.GetType(), name);
        if (method is not null)
            Guard.Run((method, component), static call => call.method.Invoke(call.component));
    }

    // Private methods of base classes are found only on the class that declares them.
    private static MethodInvoker? Find(Type? type, string name) =>
        type is null ? null
        : type.GetMethod(name, OwnMethods, Type.EmptyTypes) is { } method ? MethodInvoker.Create(method)
        : Find(type.BaseType, name);
}
