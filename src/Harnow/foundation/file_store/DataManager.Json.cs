using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harnow;

public sealed partial class DataManager
{
    private static readonly JsonSerializerOptions JsonForm = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public string Serealize<T>(T value) => ToJson(new WrapperPrimitive<T>(value));

    public T? Deserealize<T>(string json) => FromJson<WrapperPrimitive<T>>(json).value;

    public string SerealizeArray<T>(T[] array) => ToJson(new Wrapper<T>(array));

    public T[] DeserealizeArray<T>(string json) => FromJson<Wrapper<T>>(json).array ?? [];

    public string SerealizeList<T>(List<T> list) => SerealizeArray(list.ToArray());

    public List<T> DeserealizeList<T>(string json) => [.. DeserealizeArray<T>(json)];

    public bool IsList(object? value) => IsMadeFrom(value, typeof(List<>));

    public bool IsDictionary(object? value) => IsMadeFrom(value, typeof(Dictionary<,>));

    private static bool IsMadeFrom(object? value, Type generic) =>
        value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    private static string ToJson(object value) => JsonSerializer.Serialize(value, JsonForm);

    private static T FromJson<T>(string json) where T : struct => JsonSerializer.Deserialize<T>(json, JsonForm);

    private readonly record struct WrapperPrimitive<T>(T value);

    private readonly record struct Wrapper<T>(T[]? array);
}
