/*
 * Checks how voices are handed out: a sound takes an idle voice if there is one, and otherwise a
 * new voice is added.
 */
namespace Brevan.Tests;

public sealed class SoundTests
{
    [Fact]
    public void OverlappingClicksGetAVoiceEachAndIdleVoicesAreReused()
    {
        using var host = new BareHost();
        var button = host.Stage.Root.Add(new Button());
        button.AddComponent(new ClickHandler { Audio = nameof(AudioEnum.轻按) });
        for (var click = 0; click < 3; click++)
        {
            button.Press();
            host.Stage.Tick();
        }
        Assert.Equal(3, host.Voices.Count);

        host.Voices.ForEach(voice => voice.Stop());
        AudioManager.PlayUISound(AudioEnum.None);
        AudioManager.PlayUISound(AudioEnum.Chime);
        // None started nothing and Chime took the first idle voice, so the count stays at three.
        Assert.Equal([true, false, false], host.Voices.Select(voice => voice.IsPlaying));
        Assert.EndsWith("Chime.wav", host.Voices[0].Clip!.File);
    }
}
