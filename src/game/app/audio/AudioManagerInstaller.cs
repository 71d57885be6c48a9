/*
 * Registers AudioManager with its config, under a name that must stay equal to Construct's
 * parameter name.
 */
using Whistlestop.Platform.Injection;

namespace Whistlestop.App.Audio;

public sealed class AudioManagerInstaller : IInstaller
{
    public required AudioConfig _audioConfig { get; init; }

    public void Install(ScopeBuilder builder) =>
        builder.RegisterEntryPoint<AudioManager>().WithParameter("audioConfig", _audioConfig);
}
