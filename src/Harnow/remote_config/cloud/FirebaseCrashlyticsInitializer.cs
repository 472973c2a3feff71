using RORid.FirebaseServices;

namespace Harnow;

/// <summary>Creating one switches crash reporting on as soon as the cloud services are ready.</summary>
public sealed class FirebaseCrashlyticsInitializer
{
    public FirebaseCrashlyticsInitializer() => Init();

    public bool IsFirebaseCrashlyticsReady { get; private set; }

    private void Init() => FirebaseInitializer.instance.ExecuteOnReady(OnInitializedFirebase);

    private void OnInitializedFirebase()
    {
        IsFirebaseCrashlyticsReady = true;
        Sdk.Get<ICloudSdk>().ReportUncaughtExceptionsAsFatal();
    }
}
