using ProtoValue = Google.Protobuf.WellKnownTypes.Value;

namespace RORid.RemoteConfig;

/// <summary>One game variable of the platform. Its value is a bool, an int, a float, a text or null.</summary>
public readonly record struct PelltoroRemoteVariable(string Key, object? Value)
{
    private const double WholeNumberTolerance = 0.000001;

    public static PelltoroRemoteVariable FromProto(string key, ProtoValue value) => new(key, value switch
    {
        { HasBoolValue: true } => value.BoolValue,
        { HasNumberValue: true } when Math.Abs(value.NumberValue % 1) < WholeNumberTolerance => (int)value.NumberValue,
        { HasNumberValue: true } => (float)value.NumberValue,
        { HasStringValue: true } => value.StringValue,
        _ => null,
    });
}
