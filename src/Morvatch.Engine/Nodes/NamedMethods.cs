using System.Reflection;

namespace Morvatch.Engine.Nodes;

/// <summary>Calls a component's parameterless methods by name. A name that matches none does nothing.</summary>
internal static class NamedMethods
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo Binder =
        typeof(NamedMethods).GetMethod(nameof(BindTo), BindingFlags.Static | BindingFlags.NonPublic)!;

    private static readonly Dictionary<(Type Type, string Name), Action<Component>?> Known = [];

    public static void Call(Component component, string name)
    {
        if (Resolve(component, name) is { } method)
            Guard.Run((method, component), static call => call.method(call.component));
    }

    /// <summary>Looks the method up ahead of its call, which then costs nothing but the call.</summary>
    public static void Prepare(Component component, string name) => Resolve(component, name);

    private static Action<Component>? Resolve(Component component, string name)
    {
        var key = (component.GetType(), name);
        if (!Known.TryGetValue(key, out Action<Component>? method))
            Known[key] = method = Find(component.GetType(), name);
        return method;
    }

    // Private methods of base classes are found only on the class that declares them.
    private static Action<Component>? Find(Type? type, string name) =>
        type is null ? null
        : type.GetMethod(name, OwnMethods, Type.EmptyTypes) is { } method ? Bind(method)
        : Find(type.BaseType, name);

    /// <summary>A delegate, as a call by reflection may allocate later, when the runtime starts to compile it.</summary>
    private static Action<Component> Bind(MethodInfo method)
    {
        if (method.ReturnType != typeof(void))
        {
            MethodInvoker invoker = MethodInvoker.Create(method);
            return component => invoker.Invoke(component);
        }

        return (Action<Component>)Binder.MakeGenericMethod(method.DeclaringType!).Invoke(null, [method])!;
    }

    private static Action<Component> BindTo<T>(MethodInfo method)
        where T : Component
    {
        Action<T> call = method.CreateDelegate<Action<T>>();
        return component => call((T)component);
    }
}
