namespace DravikSDK;

/// <summary>The text output of the framework's own components.</summary>
public class StringVymarEvent : VymarEvent<string>;
