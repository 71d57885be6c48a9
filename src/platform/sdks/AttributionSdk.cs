namespace Whistlestop.Platform.Sdks;

/// <summary>Stands in for an attribution SDK. It keeps what it is told and sends nothing.</summary>
public sealed class AttributionSdk
{
    public bool IsDebug { get; set; }

    public string? DeveloperKey { get; private set; }

    public string? AppId { get; private set; }

    public bool IsStarted { get; private set; }

    public void Initialize(string developerKey, string appId) => (DeveloperKey, AppId) = (developerKey, appId);

    public void Start() => IsStarted = true;
}
