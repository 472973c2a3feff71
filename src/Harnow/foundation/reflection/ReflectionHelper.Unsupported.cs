/*
 * Holds the ReflectionHelper operations that throw NotImplementedException whatever their
 * arguments, before looking at any of them. A caller therefore gets an exception here, not the
 * logged miss and empty value that the working lookups of the class give.
 */
using System.Reflection;

namespace RORid;

// The kit declares these operations, and by its contract each of them fails.
public static partial class ReflectionHelper
{
    public static object FindClassObject(string classname) => throw new NotImplementedException();

    public static object[] FindClassObjects(string classname) => throw new NotImplementedException();

    public static MethodInfo GetStaticMethod(Type classFound, string methodName) => throw new NotImplementedException();

    /// <summary>
    /// GetValue is the working counterpart: it tries properties first, then fields, and takes a
    /// Type as the target for static members.
    /// </summary>
    public static T GetPropertyValue<T>(object obj, string name) => throw new NotImplementedException();

    public static T GetStaticFieldValue<T>(object objOrClass, string name) => throw new NotImplementedException();

    public static T GetStaticPropValue<T>(object objOrClass, string name) => throw new NotImplementedException();

    public static T GetStaticPropertyValue<T>(object objOrClass, string name) => throw new NotImplementedException();

    /// <summary>
    /// SetValue does work for both fields and properties, and logs a name it can't find.
    /// </summary>
    public static void SetFieldValue<T>(object obj, string name, T value) => throw new NotImplementedException();

    public static void SetPropertyValue<T>(object obj, string name, T value) => throw new NotImplementedException();

    public static void SetStaticFieldValue<T>(Type type, string name, T value) => throw new NotImplementedException();

    public static void SetStaticPropertyValue<T>(Type type, string name, T value) =>
        throw new NotImplementedException();
}
