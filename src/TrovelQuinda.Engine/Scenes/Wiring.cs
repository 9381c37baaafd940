/*
 * Walks a node tree depth first and throws at the first component field that has to be set but is
 * null. Reflection picks the fields of each component type, and a shared cache keeps them for
 * later checks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TrovelQuinda.Engine.Scenes;

/// <summary>Checks that every public or internal non-nullable reference field of a template's components was set.</summary>
internal static class Wiring
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SocketsByType = new();

    public static void Check(Node node)
    {
        foreach (var component in node.Components)
        {
            foreach (var socket in SocketsByType.GetOrAdd(component.GetType(), SocketsOf))
            {
                if (socket.GetValue(component) is null)
                {
                    throw new InvalidOperationException($"{component.GetType().Name}.{socket.Name} is not wired on '{node}'.");
                }
            }
        }

        foreach (var child in node.Children)
        {
            Check(child);
        }
    }

    private static FieldInfo[] SocketsOf(Type type)
    {
        // The context is not thread-safe, so each call makes its own instead of sharing one beside
        // the concurrent cache.
        var nullability = new NullabilityInfoContext();
        return
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(field =>
                (field.IsPublic || field.IsAssembly) && !field.FieldType.IsValueType &&
                nullability.Create(field).ReadState == NullabilityState.NotNull),
        ];
    }
}
