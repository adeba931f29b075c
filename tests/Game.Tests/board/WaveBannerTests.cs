namespace Lawnguard.Tests.Boards;

/// <summary>The huge-wave banner shown again later in a level, as the board keeps and sets back a gone one.</summary>
public sealed class WaveBannerTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // The banner under the board now, with the word it shows and that word's scale.
    (GameObject banner, string text, float scale)? Shown()
    {
        var found = board.transform.Find("HugeWavePrefab");
        if (found == null || !found.gameObject.Exists())
        {
            return null;
        }
        var word = found.Find("Text")!;
        return (found.gameObject, word.GetComponent<TextRenderer>()!.text, word.localScale.X);
    }

    // The tenth wave after <paramref name="wave"/> is announced; the banner is followed until it is gone.
    (GameObject banner, List<(string text, float scale)> seen, float shownFor) Announce(int wave)
    {
        board.AtWave(wave);
        board.NextWaveIn(GameWorld.Frame / 2);
        world.Step();
        Assert.True(board.boardWaves.isHugeWave);
        var banner = Shown()!.Value.banner;
        var seen = new List<(string, float)>();
        float shownFor = world.RunUntil(() =>
        {
            if (Shown() is { } now)
            {
                Assert.Same(banner, now.banner);
                seen.Add((now.text, now.scale));
                return false;
            }
            return true;
        }, 10, "the banner gone");
        return (banner, seen, shownFor);
    }

    [Fact]
    public void The_huge_wave_banner_shown_again_is_the_gone_one_set_back_and_plays_as_the_first_did()
    {
        BannerTemplates.Register();
        world.Enter();
        world.SetWaves(Enumerable.Range(0, 30).Select(_ => GameWorld.Entries(1)).ToArray());
        world.Play();

        var first = Announce(9);
        // Parked long enough to be handed out again.
        world.Host.RunFor(6f);
        var again = Announce(19);

        Assert.Same(first.banner, again.banner);
        Assert.Equal("HugeWavePrefab", again.banner.name);
        Assert.Equal(first.seen, again.seen);
        Assert.Equal(first.shownFor, again.shownFor, 3);
        Assert.Equal("一大波僵尸正在接近！", again.seen[0].text);
        // The word comes in at twice its size and shrinks to its own.
        Assert.Contains(again.seen, s => s.scale > 1.5f);
        Assert.Contains(again.seen, s => s.scale == 1f);
        Assert.InRange(again.shownFor, 2.5f, 3.5f);
    }
}
