using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Harnow.Tests;

/// <summary>
/// All that the app's statics keep alive. Unlike the collector's figures, it leaves out the stories that run beside it.
/// </summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Tests = typeof(Census).Assembly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _open = [];

    public Census()
    {
        var types = AssemblyLoadContext.GetLoadContext(Tests)!.Assemblies.Where(assembly => assembly != Tests).ToList()
            .SelectMany(assembly => assembly.GetTypes()).SelectMany(Lineage).Distinct()
            .Where(type => type.Assembly.IsCollectible && !type.ContainsGenericParameters)
            // The compiler's cache of lambdas only shows which code has run.
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            Reach(field.GetValue(null));
        while (_open.TryPop(out var next)) Count(next);
    }

    /// <summary>Scene objects, components and assets, destroyed ones included.</summary>
    public int EngineObjects { get; private set; }

    /// <summary>Delegates, each of a combined one by itself.</summary>
    public int Subscriptions { get; private set; }

    /// <summary>An estimate of the managed memory.</summary>
    public long Bytes { get; private set; }

    public Dictionary<string, int> ByType { get; } = [];

    public override string ToString() => $"{EngineObjects} objects, {Subscriptions} subscriptions, {Bytes / 1024} KB";

    private static IEnumerable<Type> Lineage(Type type) =>
        type.BaseType is { } parent ? Lineage(parent).Prepend(type) : [type];

    private void Reach(object? value)
    {
        if (value is null or MemberInfo or Assembly or Module or Thread or TaskScheduler or System.Reflection.Pointer)
            return;
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || type.Assembly == Tests) return;
        if (type.IsValueType || _seen.Add(value)) _open.Push(value);
    }

    private void Count(object value)
    {
        var type = value.GetType();
        if (!type.IsValueType) ByType[type.Name] = ByType.GetValueOrDefault(type.Name) + 1;
        if (value is EngineObject) EngineObjects++;
        switch (value)
        {
            case string text:
                Bytes += text.Length * sizeof(char);
                break;
            case Array array when type.GetElementType()!.IsPrimitive:
                Bytes += Buffer.ByteLength(array);
                break;
            case Array array:
                Bytes += array.Length * IntPtr.Size;
                foreach (var element in array) Reach(element);
                break;
            case Delegate call:
                Subscriptions += call.GetInvocationList().Length;
                foreach (var single in call.GetInvocationList()) Reach(single.Target);
                break;
            // An object of a drawing library counts as one: the inside of a picture is parsed when it is first shown.
            case not null when type.IsCollectible || type.Namespace?.StartsWith("System") == true:
                var fields = Lineage(type).SelectMany(owner => owner.GetFields(Declared | BindingFlags.Instance));
                foreach (var field in fields)
                {
                    Bytes += IntPtr.Size;
                    Reach(field.GetValue(value));
                }

                break;
        }
    }
}
