/*
 * Compares the text, colour and place of a zombie's floating label with its health pools. The
 * tests switch labels on through the board, make a zombie, step the world and then read healthText
 * and its shadow copy. Two of them use the drawn board held by the class, while the pea test
 * builds a level of its own with a real shooter. Shown spells out the expected text from the
 * current pools.
 */
namespace Lawnguard.Tests.Zombies;

/// <summary>The floating health label of zombies: small text just above the zombie, in the label's colour.</summary>
public sealed class HealthLabelTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>The height of a lawn row on a five-row lawn.</summary>
    const float RowHeight = 1.67f;

    /// <summary>
    /// Expected for boss zombies; the other kinds are expected in cyan.
    /// </summary>
    static readonly Color Magenta = new(1, 0, 1, 1);
    static readonly Color Cyan = new(0, 1, 1, 1);

    [Theory]
    [InlineData(ZombieType.NormalZombie, 1)]
    [InlineData(ZombieType.ConeZombie, 2)]
    [InlineData(ZombieType.DoorZombie, 2)]
    [InlineData(ZombieType.IronPeaDoorZombie, 3)]
    [InlineData(ZombieType.ZombieBoss, 1)]
    public void The_label_is_small_text_above_the_zombie_well_under_a_row_high(ZombieType type, int lines)
    {
        board.ZombieHealthShown();
        var zombie = world.Zombie(2, 4f, still: true, type);
        world.Host.Step(1);

        var label = zombie.healthText!;
        Assert.True(label.gameObject.activeInHierarchy);
        // A zombie without first armour has a text that ends in a line break, as in
        // "HP：270/270\n". Untrimmed, it would split into two parts and count as two lines.
        Assert.Equal(lines, label.text.TrimEnd('\n').Split('\n').Length);
        bool boss = TypeMgr.IsBossZombie(type);
        Assert.Equal(boss ? Magenta : Cyan, label.color);
        Assert.Equal(Color.black, zombie.healthTextShadow!.color);

        var box = label.bounds;
        Assert.InRange(label.fontSize, 0.1f, RowHeight / 4);
        // The lower bound grows with the number of lines, so lines drawn over each other would
        // fail; the upper one is about 1.25, three quarters of a row.
        Assert.InRange(box.height, label.fontSize * lines * 0.8f, RowHeight * 0.75f);
        Assert.InRange(box.width, 0.3f, 5f);
        Assert.True(box.y > zombie.axis!.position.Y, "the label floats above the zombie's foot");
        Assert.True(box.y + box.height < zombie.axis!.position.Y + 2f, "and stays close to the zombie");
    }

    [Fact]
    public void The_label_is_hidden_unless_the_board_shows_health_and_shows_the_health_after_a_hit()
    {
        // Made while the board does not show health: the label object exists but stays inactive.
        var hidden = world.Zombie(1, 3f, still: true);
        world.Step();
        Assert.False(hidden.healthText!.gameObject.activeSelf);

        board.ZombieHealthShown();
        var shown = world.Zombie(1, 5f, still: true);
        world.Step();
        Assert.Equal("HP：270/270\n", shown.healthText!.text);
        // No step follows the hit, so the hit itself has to refresh both the text and its shadow.
        shown.TakeDamage(DmgType.Normal, 20);
        Assert.Equal("HP：250/270\n", shown.healthText.text);
        Assert.Equal(shown.healthText.text, shown.healthTextShadow!.text);
    }
    /// <summary>What the label shows for the zombie's pools as they stand.</summary>
    static string Shown(Zombie z) =>
        z.theFirstArmor != null || z.theFirstArmorHealth > 0
            ? $"HP：{z.theHealth}/{z.theMaxHealth}\n一类：{z.theFirstArmorHealth}/{z.theFirstArmorMaxHealth}"
            : $"HP：{z.theHealth}/{z.theMaxHealth}\n";

    [Theory]
    [InlineData(ZombieType.NormalZombie, false)]
    [InlineData(ZombieType.ConeZombie, false)]
    [InlineData(ZombieType.ConeZombie, true)]
    public void The_label_follows_every_pea_and_the_fallen_cone_also_when_shown_after_the_hits(ZombieType type,
        bool shownLater)
    {
        using var level = GameWorld.LevelWithCards(1, 6723);
        if (!shownLater)
        {
            level.Board.ZombieHealthShown();
        }
        var zombie = level.Zombie(2, 6f, still: true, type);
        level.PlantByCard(PlantType.Peashooter, 0, 2);
        var wrong = new List<string>();
        // Runs for up to 60 seconds and compares the label at each check. Mismatches are collected
        // and asserted empty at the end, so a failure lists all the wrong texts.
        Assert.True(level.StepUntil(() =>
        {
            if (!shownLater && zombie.healthText!.text != Shown(zombie))
            {
                wrong.Add(zombie.healthText.text + " for " + Shown(zombie));
            }
            // A normal zombie has no first armour, so only the body counts for it: 270 has to fall
            // below 230. A cone zombie must lose its cone as well.
            return zombie.theFirstArmor == null && zombie.theHealth < zombie.theMaxHealth - 40;
        }, 60f));
        // Here the label is turned on only after the damage, so it has to take up the current
        // pools and not those the zombie started with.
        if (shownLater)
        {
            level.Board.boardHealthLabels.ShowZombieHealth();
            level.Step();
            Assert.Equal(Shown(zombie), zombie.healthText!.text);
        }
        Assert.Empty(wrong);
        Assert.Equal(zombie.healthText!.text, zombie.healthTextShadow!.text);
    }
}
