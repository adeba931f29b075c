/*
 * Drives a test board and reads back what the head over a plant shows: bar, labels, colours and
 * which of its parts are active. ShowMode picks the display mode, a test then changes health,
 * shield or maximum on the plant, and the assertions read the plant's healthSlider. The labels are
 * read after a call that can refresh them, such as GetShield or UpdateText. Two further subjects
 * share the same board set-up: material tints with the flash, and the abyss buff that guards the
 * plant held in board.maxShieldPlant.
 */
namespace Lawnguard.Tests.Plants.Core;

using Plant = Lawnguard.Plant;

/// <summary>The health head over ground plants: its display modes, bar, labels and the 2048 colours.</summary>
public class HealthSliderTests : PlantBaseTest
{
    /// <summary>Switches the board's display to a mode the way the player's key does.</summary>
    void ShowMode(int mode)
    {
        // The mode is reached by cycling, so this presses until it comes round and presses nothing
        // if it already shows. A value the cycle does not contain would keep the loop running
        // forever; the tests use 0, 1 and 2.
        while (board.boardHealthLabels.showPlantHealth != mode)
        {
            board.boardHealthLabels.ShowPlantHealth();
        }
        // One step passes even when no press was needed, so callers read the heads only after the
        // board has advanced.
        Step();
    }

    /// <summary>
    /// activeInHierarchy also needs the parents to be active, so a bar inside a hidden head counts
    /// as not shown, and so does a missing object.
    /// </summary>
    static bool Shown(GameObject? go) => go != null && go.activeInHierarchy;

    [Fact]
    public void The_player_cycles_the_head_through_hidden_bar_and_number()
    {
        // The rest of the test relies on the board starting in mode 0, where the head exists but
        // is inactive.
        Assert.Equal(0, board.boardHealthLabels.showPlantHealth);
        var pea = Place<Plant>(PlantType.Peashooter, 2, 2);
        var slider = pea.healthSlider!;
        Assert.False(Shown(pea.TextHead));

        ShowMode(1);
        Assert.True(Shown(pea.TextHead));
        Assert.True(Shown(slider.fill!.gameObject));
        Assert.False(Shown(slider.healthText!.gameObject));

        // Modes 1 and 2 are exclusive: the number replaces the bar. At full health without a
        // shield the label is just "300", with no maximum after it.
        ShowMode(2);
        Assert.False(Shown(slider.fill.gameObject));
        Assert.True(Shown(slider.healthText.gameObject));
        Assert.Equal("300", slider.healthText.text);

        ShowMode(0);
        Assert.False(Shown(pea.TextHead));

        // A plant set while the heads show gets its head shown.
        ShowMode(2);
        // No ShowMode follows this placing, so the nut has to take over the board's current mode
        // by itself.
        var nut = Place<Plant>(PlantType.WallNut, 3, 2);
        Assert.True(Shown(nut.TextHead));
    }

    /// <summary>
    /// The colour edges are strict: 201 of 300 is green but exactly two thirds (200) is yellow, and
    /// exactly one third (100) is red. A shield widens the whole, so 300 with 50 fills 300/350,
    /// while over-heal stops at a full bar and moves into the ratio label, 450/300 = x1.5.
    /// </summary>
    [Theory]
    // health, shield; number label, ratio label, bar fraction, colour (g: green, y: yellow, r: red)
    [InlineData(300, 0, "300", "", 1f, 'g')]
    [InlineData(300, 50, "300+50/300", "", 300f / 350f, 'g')]
    [InlineData(450, 0, "450/300", "x1.5", 1f, 'g')]
    [InlineData(201, 0, "201/300", "", 0.67f, 'g')]
    [InlineData(200, 0, "200/300", "", 2f / 3f, 'y')]
    [InlineData(101, 0, "101/300", "", 101f / 300f, 'y')]
    [InlineData(100, 0, "100/300", "", 1f / 3f, 'r')]
    [InlineData(0, 0, "0/300", "", 0f, 'r')]
    public void The_bar_shows_health_shield_and_over_heal(int health, int shield, string number, string ratio, float fraction, char colour)
    {
        var pea = Place<Plant>(PlantType.Peashooter, 2, 2);
        ShowMode(2);
        pea.thePlantHealth = health;
        // GetShield runs with 0 as well and comes after the health is written. No step follows, so
        // the labels and bar must be current as soon as it returns.
        pea.GetShield(shield);
        var slider = pea.healthSlider!;
        Assert.Equal(number, slider.healthText!.text);
        Assert.Equal(number, slider.healthTextShadow!.text);
        Assert.Equal(ratio, slider.text!.text);
        // The width has a constant part: at fraction 0 the fill is still FillHeight wide, and at 1
        // it is FullWidth + FillHeight.
        Assert.Equal(fraction * HealthSlider.FullWidth + HealthSlider.FillHeight, slider.fill!.size.X, 3);
        // The fill moves left as it shrinks: X is 0 when full, about -0.833 at one third and -1.25
        // when empty.
        Assert.Equal(fraction * 1.25f - 1.25f, slider.fill.transform.localPosition.X, 3);
        var expected = colour switch { 'g' => HealthSlider.Green, 'y' => HealthSlider.Yellow, _ => HealthSlider.Red };
        Assert.Equal(expected, slider.fill.color);
        Assert.Equal(expected, slider.healthText.color);
        // activeSelf reads the shield bar's own switch, because mode 2 hides the bar and
        // activeInHierarchy could be false for that reason alone.
        Assert.Equal(shield != 0, slider.fill_shield!.gameObject.activeSelf);
    }

    /// <summary>
    /// Eight digits matter here: a float of this size prints as 1.1E+07 by default, so a label
    /// built that way would fail.
    /// </summary>
    [Fact]
    public void A_large_health_reads_as_a_whole_number()
    {
        var nut = Place<Plant>(PlantType.WallNut, 2, 2);
        ShowMode(2);
        nut.thePlantMaxHealth = 12000000;
        nut.thePlantHealth = 11000000;
        nut.UpdateText();
        Assert.Equal("11000000/12000000", nut.healthSlider!.healthText!.text);
    }

    [Theory]
    [InlineData(PlantType.PineFurnace)]
    [InlineData(PlantType.Pot)]
    [InlineData(PlantType.LilyPad)]
    [InlineData(PlantType.SolarLily)]
    [InlineData(PlantType.Tower_lilyPad)]
    public void Flying_plants_pots_and_lily_pads_have_a_head_without_a_bar(PlantType kind)
    {
        var plant = Place<Plant>(kind, 2, 2);
        // The list mixes lilies with other kinds, so the flag is compared with TypeMgr's answer
        // instead of a fixed value.
        Assert.Equal(TypeMgr.IsLily(kind), plant.isLily);
        Assert.NotNull(plant.TextHead);
        Assert.Null(plant.healthSlider);
        // Damage is a moment when a bar could be created late. The search passes true so that an
        // inactive slider would be found too.
        plant.TakeDamage(100);
        Assert.Null(plant.TextHead!.GetComponentInChildren<HealthSlider>(true));
    }

    /// <summary>
    /// The colour follows thePlantMaxHealth, not the current health. 3000 is above 2048 and no
    /// power of two, so it covers a maximum that is not a tile value.
    /// </summary>
    [Theory]
    [InlineData(64, 0.964f, 0.369f, 0.231f)]
    [InlineData(1024, 0.929f, 0.773f, 0.247f)]
    [InlineData(3000, 0.929f, 0.761f, 0.18f)]
    public void On_a_2048_board_the_number_takes_the_tile_colour_of_the_maximum(int max, float r, float g, float b)
    {
        // The flag is set before the plant is placed, so the head is created on a board that is
        // already in 2048 mode.
        board.SetFlags(f => f with { is2048 = true });
        ShowMode(2);
        var pea = Place<Plant>(PlantType.Peashooter, 2, 2);
        Step();
        pea.thePlantMaxHealth = max;
        pea.thePlantHealth = max;
        // Both fields were written directly after the last step, so the label is refreshed by hand
        // before its colour is read.
        pea.UpdateText();
        var slider = pea.healthSlider!;
        Assert.Equal(new Color(r, g, b, 1f), slider.healthText!.color);
        Assert.Equal(2f, slider.textHead!.localScale.X, 3);
    }

    [Fact]
    public void Tints_go_through_the_shared_materials()
    {
        var pea = Place<Plant>(PlantType.Peashooter, 2, 2);
        pea.SetGray();
        Assert.True(pea.isGray);
        Assert.All(pea.spriteRenderers, r => Assert.Equal(MaterialLook.Gray, r.material));
        // Wheat replaces gray on the same renderers without a reset in between.
        pea.SetWheat();
        Assert.All(pea.spriteRenderers, r => Assert.Equal(MaterialLook.Wheat, r.material));
        Step();
        pea.FlashOnce();
        Step();
        // One step after the flash the brightness has left its peak by at most 0.5; 0.3 seconds
        // later it must be exactly 1, not merely close to it.
        Assert.All(pea.spriteRenderers, r => Assert.InRange(r.brightness, 3.5f, 4f));
        Run(0.3f);
        Assert.All(pea.spriteRenderers, r => Assert.Equal(1f, r.brightness));
    }

    [Fact]
    public void With_the_dominion_buff_the_strongest_shield_bearer_cannot_be_hurt_until_another_outshields_it()
    {
        var run = AbyssManager.Instance;
        // The buff is given before the level is entered, so it is in place when the board starts.
        GameWorld.GiveAbyssBuffs(AbyssBuff.生存_主宰);
        world.Enter(LevelType.AbyssLevel, 1);
        world.Quiet().Play();
        Step();
        var first = Place<Plant>(PlantType.Peashooter, 1, 1);
        var second = Place<Plant>(PlantType.Peashooter, 2, 1);
        var third = Place<Plant>(PlantType.Peashooter, 3, 1);
        first.GetShield(50);
        second.GetShield(80);
        Assert.Same(second, board.maxShieldPlant);
        // 1000 is far more than the 300 health and 80 shield together, so unchanged values prove
        // the hit was ignored and not just absorbed.
        second.TakeDamage(1000);
        first.TakeDamage(100);
        Assert.Equal((300, 80), (second.thePlantHealth, second.theShieldHealth));
        Assert.True(first.theShieldHealth < 50);

        // A stronger shield takes the guard away at once.
        third.GetShield(200);
        Assert.Same(third, board.maxShieldPlant);
        second.TakeDamage(100);
        Assert.True(second.theShieldHealth < 80);

        // With no shield left anywhere nobody is guarded.
        first.theShieldHealth = second.theShieldHealth = third.theShieldHealth = 0;
        // The shields were zeroed through their fields. Updating a single plant is enough for the
        // board to choose again and find nobody.
        first.UpdateText();
        Assert.Null(board.maxShieldPlant);
        // With neither guard nor shield the whole hit reaches the health: 300 - 100 = 200.
        third.TakeDamage(100);
        Assert.Equal(200, third.thePlantHealth);
    }

    [Fact]
    public void Without_the_abyss_the_shield_bearer_is_not_guarded()
    {
        var pea = Place<Plant>(PlantType.Peashooter, 1, 1);
        // This plant is the only shield bearer, so the null below comes from the missing buff and
        // level, not from a stronger rival.
        pea.GetShield(80);
        Assert.Null(board.maxShieldPlant);
        pea.TakeDamage(100);
        Assert.True(pea.theShieldHealth < 80);
    }
}
