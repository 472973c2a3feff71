using System.Reflection;

namespace RORid;

/// <summary>
/// Reaches classes and their members by name, whether public or not. Without a target object, or with a class as the
/// target, it looks for static members. A miss is logged and gives the empty value.
/// </summary>
public static partial class ReflectionHelper
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <param name="classname">The full name, else the simple name, else the namespace and the simple name.</param>
    /// <param name="assembly">How the names of the assemblies to search begin; empty for all.</param>
    public static Type? FindClass(string classname, string? assembly = null)
    {
        var classes = AppDomain.CurrentDomain.GetAssemblies()
            .Where(module => module.FullName!.StartsWith(assembly ?? "", StringComparison.OrdinalIgnoreCase))
            .SelectMany(ClassesOf).ToList();
        return classes.Find(type => type.FullName == classname)
            ?? classes.Find(type => type.Name == classname)
            ?? classes.Find(type => $"{type.Namespace}.{type.Name}" == classname);
    }

    public static object? GetValue(Type classFound, string name, object? obj) =>
        GetValue<object>(classFound, name, obj);

    public static T? GetValue<T>(object obj, string name) => GetValue<T>(ClassOf(obj), name, TargetOf(obj));

    public static T? GetFieldValue<T>(object obj, string name) => GetValue<T>(obj, name);

    public static T? GetValue<T>(Type classFound, string name, object? obj) => As<T>(Find(classFound, name, obj) switch
    {
        PropertyInfo property => property.GetValue(obj, BindingFlags.DoNotWrapExceptions, null, null, null),
        FieldInfo field => field.GetValue(obj),
        _ => Miss("get value of", classFound.Name, name),
    });

    public static void SetValue<T>(object obj, string name, T value) =>
        SetValue(ClassOf(obj), name, value, TargetOf(obj));

    public static void SetValue<T>(Type classFound, string name, T value, object? obj)
    {
        var member = Find(classFound, name, obj);
        if (member is PropertyInfo property)
            property.SetValue(obj, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        else if (member is FieldInfo field)
            field.SetValue(obj, value);
        else
            Miss("set value of", classFound.Name, name);
    }

    public static object? Invoke(object obj, string methodName, object?[]? arguments = null) =>
        Invoke<object>(obj, methodName, arguments);

    public static T? Invoke<T>(object obj, string methodName, object?[]? arguments = null) =>
        Invoke<T>(ClassOf(obj), methodName, TargetOf(obj), arguments);

    public static T? Invoke<T>(
        string classname, string methodName, string assembly, object? obj, object?[]? arguments) =>
        (obj is not null && classname + assembly == "" ? obj.GetType() : FindClass(classname, assembly)) is { } found
            ? Invoke<T>(found, methodName, obj, arguments)
            : As<T>(Miss("call", classname, methodName));

    /// <summary>Calls the first method of that name that takes this number of arguments.</summary>
    public static T? Invoke<T>(Type classFound, string methodName, object? obj, object?[]? arguments) => As<T>(
        Members(classFound, methodName, BindingFlags.Instance | BindingFlags.Static).OfType<MethodInfo>()
            .FirstOrDefault(method => method.GetParameters().Length == (arguments?.Length ?? 0)) is { } found
            ? found.Invoke(obj, BindingFlags.DoNotWrapExceptions, null, arguments, null)
            : Miss("call", classFound.Name, methodName));

    private static Type ClassOf(object obj) => obj as Type ?? obj.GetType();

    private static object? TargetOf(object obj) => obj is Type ? null : obj;

    private static T? As<T>(object? value) => value is null ? default : (T)value;

    private static MemberInfo? Find(Type type, string name, object? target)
    {
        var members = Members(type, name, target is null ? BindingFlags.Static : BindingFlags.Instance).ToList();
        return members.Find(member => member is PropertyInfo) ?? members.Find(member => member is FieldInfo);
    }

    // Reflection by itself never shows the private members of a base class.
    private static IEnumerable<MemberInfo> Members(Type? type, string name, BindingFlags kind) =>
        type is null ? [] : type.GetMember(name, Declared | kind).Concat(Members(type.BaseType, name, kind));

    private static IEnumerable<Type> ClassesOf(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static object? Miss(string action, string className, string member)
    {
        Log.Error($"Can't {action} {className}.{member}");
        return null;
    }
}
