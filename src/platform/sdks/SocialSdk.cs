namespace Whistlestop.Platform.Sdks;

/// <summary>Stands in for a social network's SDK. It keeps what it is told and sends nothing.</summary>
public sealed class SocialSdk
{
    public bool IsInitialized { get; private set; }

    public int AppActivations { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void ReportAppActivation() => AppActivations++;
}
