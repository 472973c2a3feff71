namespace DravikSDK.Attributes;

/// <summary>Marks a design-time text that may hold several lines.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MultiLineAttribute : Attribute;
