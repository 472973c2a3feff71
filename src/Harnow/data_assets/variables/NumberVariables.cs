namespace DravikSDK.Variables;

/// <summary>A variable whose writes can be clamped into a range. NaN counts as below every number.</summary>
public abstract class NumberVariable<T, TEvent> : BaseVariable<T, TEvent>
    where T : struct, IComparable<T> where TEvent : VymarEvent<T>, new()
{
    public override bool Clampable => true;

    protected override T ClampValue(T value) =>
        value.CompareTo(MinClampValue) < 0 ? MinClampValue : value.CompareTo(MaxClampValue) > 0 ? MaxClampValue : value;
}

/// <summary>An integer that can be counted up and down.</summary>
public class IntVariable : NumberVariable<int, IntEvent>
{
    public void Inc(int n) => SetValue(Value + n);

    public void Dec(int n) => SetValue(Value - n);
}

/// <summary>A float for which every write of NaN or of an infinity is a change.</summary>
public class FloatVariable : NumberVariable<float, FloatEvent>
{
    protected override bool AreValuesEqual(float a, float b) => MathF.Abs(a - b) < float.Epsilon;
}

public class ByteVariable : NumberVariable<byte, ByteEvent>;
public class DoubleVariable : NumberVariable<double, DoubleEvent>;
public class LongVariable : NumberVariable<long, LongEvent>;
public class SByteVariable : NumberVariable<sbyte, SByteEvent>;
public class ShortVariable : NumberVariable<short, ShortEvent>;
public class UIntVariable : NumberVariable<uint, UIntEvent>;
public class ULongVariable : NumberVariable<ulong, ULongEvent>;
public class UShortVariable : NumberVariable<ushort, UShortEvent>;
