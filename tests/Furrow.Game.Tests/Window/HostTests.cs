/*
 * Drives the pacer, the keyboard and the mixer directly, without a window or a sound device. A
 * fake clock stands in for displays of various rates, key and text calls are made in the order an
 * IME might send them, and the mixer's output is read from a buffer and compared sample by sample.
 */
using Furrow.Desktop.Sound;
using Furrow.Desktop.Windowing;
using Furrow.Engine.Controls;
using Microsoft.Extensions.Time.Testing;
using SDL;

namespace Furrow.Game.Tests.Window;

/// <summary>What a virtual display cannot show: other refresh rates, an IME, and the sound.</summary>
public class HostTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void LogicRunsSixtyFramesASecondOnAnyDisplayAndDoesNotRushAfterAStall(double hertz)
    {
        var time = new FakeTimeProvider();
        var pacer = new Pacer(time);
        int After(double seconds)
        {
            time.Advance(TimeSpan.FromSeconds(seconds));
            return pacer.TakeFrames();
        }

        // A hundred seconds in steps of one refresh must give 6000 frames, whatever the rate; at
        // 24 Hz that is 2400 calls.
        Assert.InRange(Enumerable.Range(0, (int)(100 * hertz)).Sum(_ => After(1 / hertz)), 5998, 6002);
        // Thirty seconds would be worth 1800 frames. The two calls without time passing would
        // reveal a backlog handed out later.
        Assert.InRange(After(30) + After(0) + After(0), 1, 6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEnterThatEndsACompositionIsNotAKeyButTheNextOneIs(bool keyComesFirst)
    {
        List<InputEvent> posted = [];
        var keyboard = new Keyboard(posted.Add);
        void Enter(bool repeat = false) => keyboard.Press(SDL_Scancode.SDL_SCANCODE_RETURN, default, default, repeat);

        keyboard.Compose("ni");
        // Both orders put the Enter and the finished text in one batch, which is where they must
        // be recognised as belonging together.
        keyboard.BeginBatch();
        if (keyComesFirst)
            Enter();
        keyboard.Type("你");
        if (!keyComesFirst)
            Enter();
        keyboard.BeginBatch();
        // Still the same Enter, held down in a later batch; it must stay unreported until it is
        // released and pressed again.
        Enter(repeat: true);
        keyboard.Release(SDL_Scancode.SDL_SCANCODE_RETURN);
        Enter();

        Assert.Equal(
            [
                new InputEvent.Composition("ni"), new InputEvent.Composition(""), new InputEvent.Text("你"),
                new InputEvent.Stroke(Key.Enter, Down: true),
            ],
            posted);
    }

    [Fact]
    public void FiftyClipsAtOnceKeepTheirShapeBelowFullScale()
    {
        var mixer = new Mixer();
        short[] wave = [.. Enumerable.Range(0, 100).Select(index => (short)(index % 2 == 0 ? 30000 : 15000))];
        for (var clip = 0; clip < 50; clip++)
            mixer.Play(new(wave, 1), 1, loop: false);
        var mix = Mix(mixer, 200);

        // Fifty peaks of 30000 add up to some 46 times full scale, so the mix has to be brought
        // down.
        Assert.InRange(mix.Max(), 0.9f, 1);
        // The output holds two samples per moment, so 100 and 102 are neighbours on one side:
        // 30000 and then 15000. Clipping would flatten both and push the ratio towards 1.
        Assert.InRange(mix[102] / mix[100], 0.49f, 0.51f);
    }

    [Fact]
    public void ARapidlyRepeatedClipIsHeardOnlyAFewTimesOver()
    {
        var mixer = new Mixer();
        var shot = new Recording([.. Enumerable.Repeat<short>(1024, 44100)], 1);
        for (var frame = 0; frame < 20; frame++)
        {
            for (var shooter = 0; shooter < 10; shooter++)
                mixer.Play(shot, 1, loop: false);
            // One copy of 1024 / 32768 is 1/32. Ten are started before each mix, yet the level
            // rises by one copy at a time and stays at four.
            Assert.Equal(Math.Min(frame + 1, 4) / 32f, Mix(mixer, 1024)[^1]);
        }
    }

    [Fact]
    public void ALoopHasNoSeamAndFallsSilentWhenStopped()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(new([1, -1, 2, -2, 3, -3], 2), 1, loop: true)!;
        // The loop is six samples long, so buffers of 4 and 10 make it start over in the middle of
        // a buffer.
        float[] heard = [.. Mix(mixer, 4), .. Mix(mixer, 10)];
        Assert.Equal([1, -1, 2, -2, 3, -3, 1, -1, 2, -2, 3, -3, 1, -1], heard.Select(sample => sample * 32768));

        voice.Stop();
        // This stretch is not checked, as the voice may still be dying away in it; what follows
        // must be silent.
        Mix(mixer, 1024);
        Assert.All(Mix(mixer, 8), sample => Assert.Equal(0, sample));
    }

    private static float[] Mix(Mixer mixer, int samples)
    {
        var buffer = new float[samples];
        mixer.Mix(buffer);
        return buffer;
    }
}
