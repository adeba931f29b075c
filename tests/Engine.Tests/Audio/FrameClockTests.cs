namespace Lawnguard.Tests.Audio;

/// <summary>The audio clock as a frame reads it: the sound's own count, smoothed between mixed blocks.</summary>
public class FrameClockTests : IDisposable
{
    const int Rate = AudioEngine.SampleRate;

    public FrameClockTests()
    {
        Scene.Reset();
        AudioEngine.DetachHost();
    }

    public void Dispose() => AudioEngine.DetachHost();

    [Fact]
    public void Headless_the_frame_clock_is_the_virtual_sample_clock_even_across_a_stalled_frame()
    {
        var host = new HeadlessHost(0.02f);
        host.Step(10);
        Assert.Equal(AudioSettings.dspTime, AudioSettings.frameDspTime, 9);
        Assert.Equal(0.2, AudioSettings.frameDspTime, 4);

        // One frame takes a quarter of a second: the game's frame time is capped, the sound's clock is not.
        host.frameSeconds = 0.25f;
        host.Step();
        Assert.Equal(0.1f, Time.deltaTime, 4);
        Assert.Equal(0.45, AudioSettings.frameDspTime, 4);
        Assert.Equal(AudioSettings.dspTime, AudioSettings.frameDspTime, 9);
    }

    [Theory]
    [InlineData(1024, 1f / 60f)]
    [InlineData(4096, 1f / 144f)]
    [InlineData(512, 0.1f)]
    public void With_a_host_mixing_blocks_the_frame_clock_never_steps_back_nor_leaves_the_count_by_a_block(int blockFrames, float frame)
    {
        var host = new HeadlessHost(frame);
        host.Step();
        AudioEngine.AttachHost();
        var block = new float[blockFrames * AudioEngine.Channels];
        double mixedSeconds = 0, realSeconds = 0, last = AudioSettings.frameDspTime;
        var rng = new System.Random(7);
        for (int i = 0; i < 600; i++)
        {
            // The sound card pulls whole blocks whenever the played time passes what was mixed, jittered.
            realSeconds += frame;
            while (mixedSeconds < realSeconds + rng.NextDouble() * blockFrames / Rate)
            {
                AudioEngine.Mix(block);
                mixedSeconds += blockFrames / (double)Rate;
            }
            host.Step();
            double clock = AudioSettings.frameDspTime;
            Assert.True(clock >= last, $"frame {i}: {clock} < {last}");
            Assert.True(Math.Abs(clock - AudioSettings.dspTime) <= blockFrames / (double)Rate + 1e-9,
                $"frame {i}: {clock} vs count {AudioSettings.dspTime}");
            last = clock;
        }
    }
}
