/*
 * Plays one sound through repeated Run calls, which wait for the due time, open a channel, then
 * watch it until it ends.
 */
namespace Brisvane.Engine;

/// <summary>One sound effect, from the moment that it is asked for to its end.</summary>
public sealed class Voice
{
    private IChannel? channel;

    public required string Clip { get; init; }
    public bool IsPlaying { get; private set; } = true;

    internal float Volume { get; init; } = 1;
    internal float Pitch { get; init; } = 1;
    internal bool Loops { get; init; }
    internal double Due { get; init; }
    internal string? CapId { get; init; }
    internal Action? OnEnd { get; init; }

    public void Stop()
    {
        // After this Run returns early, so a waiting voice never starts and OnEnd is not called.
        channel?.Stop();
        IsPlaying = false;
    }

    internal void Run()
    {
        if (!IsPlaying || Clock.RealTime < Due)
        {
            return;
        }

        if (channel is null && !SoundManager.EffectsMuted)
        {
            channel = Host.Current.Audio?.Play($"sounds/{Clip}.wav", Loops, Volume, Pitch);
        }

        // Muted effects leave the channel null, so the voice ends in this run and still calls
        // OnEnd.
        if (channel is not { IsPlaying: true })
        {
            IsPlaying = false;
            Log.Guard(static callback => callback?.Invoke(), OnEnd);
        }
    }
}
