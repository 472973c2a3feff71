using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using Pelltoro.Gameapi.Events;
using Pelltoro.Gameapi.Status;

namespace Harnow.Tests;

/// <summary>A private copy of all Harnow assemblies, the tests included, and with it of every static.</summary>
internal sealed class Isolation() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<object, object> _closureCopies = new(ReferenceEqualityComparer.Instance);

    // The copies share the schema library, whose cache of schema files is not safe to fill from two threads.
    static Isolation() => _ = (GameStatusReflection.Descriptor, GameEventsReflection.Descriptor);

    /// <summary>
    /// Calls the copy of a static method on a thread of its own, which has no synchronisation context.
    /// </summary>
    public object? Call(Delegate method, params object?[] arguments)
    {
        var copies = Array.ConvertAll(arguments, Copy);
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = Twin(method.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, copies, null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        CarryBack();
        return result;
    }

    public void Dispose() => Unload();

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Harnow", StringComparison.Ordinal);

    private Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, true)!;

    private MethodInfo Twin(MethodInfo method) => (MethodInfo)Twin(method.DeclaringType!)
        .GetMembers(Fields | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Single(member => member.MetadataToken == method.MetadataToken);

    private object? Copy(object? value)
    {
        if (value is null) return null;
        if (value is Delegate call && IsOurs(call.Method.Module.Assembly.GetName()))
            return Twin(call.Method).CreateDelegate(Twin(call.GetType()), Copy(call.Target));

        var type = Twin(value.GetType());
        if (type == value.GetType()) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        if (_closureCopies.TryGetValue(value, out var known)) return known;

        var copy = _closureCopies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in value.GetType().GetFields(Fields))
            type.GetField(field.Name, Fields)!.SetValue(copy, Copy(field.GetValue(value)));
        return copy;
    }

    // Forgets the copies as well: the context stays loaded for as long as it holds on to any object of its own.
    private void CarryBack()
    {
        foreach (var (closure, copy) in _closureCopies)
        {
            if (!closure.GetType().IsDefined(typeof(CompilerGeneratedAttribute))) continue;
            foreach (var field in closure.GetType().GetFields(Fields))
            {
                var twin = copy.GetType().GetField(field.Name, Fields)!;
                var value = twin.GetValue(copy);
                if (value is Delegate) continue;
                if (twin.FieldType == field.FieldType) field.SetValue(closure, value);
                else if (field.FieldType.IsEnum) field.SetValue(closure, Enum.ToObject(field.FieldType, value!));
            }
        }

        _closureCopies.Clear();
    }
}
