namespace Harnow.Sdks;

/// <summary>Where the game finds the outside services and the phone. The host provides each before start-up.</summary>
public static class Sdk
{
    public static void Provide<T>(T service) where T : class => Slot<T>.Service = service;

    public static T Get<T>() where T : class =>
        Slot<T>.Service ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    private static class Slot<T> where T : class
    {
        public static T? Service { get; set; }
    }
}
