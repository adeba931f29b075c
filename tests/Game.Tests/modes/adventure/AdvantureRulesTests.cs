
namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>
/// The star adventure's talents and mission awards as a player meets them: the record filled, the level entered
/// the way its page enters it, and the sun counter and the chooser's cards read as they show.
/// </summary>
public sealed class AdvantureRulesTests : IDisposable
{
    public void Dispose()
    {
        AdvantureConfig.LoadData(new AdvantureData());
        GameWorld.LevelIs(LevelType.Advanture);
    }

    static AdvantureData Record => AdvantureConfig.data;

    /// <summary>
    /// A fresh game whose adventure record <paramref name="record"/> fills, in the level entered as its page
    /// enters it, stepped until the chooser shows its cards, each past its first frame.
    /// </summary>
    static MenuWorld Enter(LevelType type, AdvantureLevel level, Action<AdvantureData> record)
    {
        var scene = new MenuWorld(4242);
        GameWorld.SkipLevelTutor();
        GameWorld.SkipStatistics();
        AdvantureConfig.LoadData(new AdvantureData());
        record(Record);
        UIMgr.EnterGame(type, (int)level, -1, null);
        bool shown() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null;
        for (int i = 0; i < 1200 && !shown(); i++)
        {
            scene.Step();
        }
        Assert.True(shown(), "the chooser never showed its cards");
        scene.Step(2);
        return scene;
    }

    [Theory]
    [InlineData(LevelType.StarAdvanture, true, 30)]
    [InlineData(LevelType.StarAdvanture, false, 25)]
    // The talent is the star adventure's: the same record gives nothing on an adventure board.
    [InlineData(LevelType.Advanture, true, 25)]
    public void The_third_photosynthesis_talent_adds_five_to_every_sun_gained(LevelType type, bool owned, int gained)
    {
        using var scene = Enter(type, AdvantureLevel.Day1, d =>
        {
            if (owned)
            {
                d.GetTalent(TalentType.光合作用III);
            }
        });
        var board = Board.Instance!;
        int before = board.boardPurse.theSun;

        board.boardPurse.GetSun(25, true);

        Assert.Equal(before + gained, board.boardPurse.theSun);
    }

    /// <summary>The cost and cooldown the chooser's card of a kind shows, with the record <paramref name="record"/> fills.</summary>
    static (int cost, float cooldown) ChooserCard(PlantType kind, Action<AdvantureData> record)
    {
        // Won levels unlock the sunflower and the puff; they change no card.
        using var scene = Enter(LevelType.StarAdvanture, AdvantureLevel.Day1, d =>
        {
            d.levelCompleted.AddRange([AdvantureLevel.Day1, AdvantureLevel.Day6]);
            record(d);
        });
        var offered = SeedLibrary.Instance!.GetComponentsInChildren<CardUI>();
        var card = offered.FirstOrDefault(c => c.thePlantType == kind && !c.isExtra)
            ?? throw new InvalidOperationException($"no {kind} card among {string.Join(" ", offered.Select(c => c.thePlantType))}");
        return (card.theSeedCost, card.fullCD);
    }

    public static TheoryData<string, Action<AdvantureData>, PlantType, int, float> Cards => new()
    {
        { "精打细算", d => d.GetTalent(TalentType.精打细算), PlantType.Peashooter, -2, 1f },
        { "all three cost talents", d => { d.GetTalent(TalentType.精打细算); d.GetTalent(TalentType.精打细算II); d.GetTalent(TalentType.精打细算III); },
            PlantType.Peashooter, -10, 1f },
        { "the third cost talent on a 50-sun card", d => d.GetTalent(TalentType.精打细算III), PlantType.SunFlower, -5, 1f },
        { "two cooldown talents", d => { d.GetTalent(TalentType.全息制冷); d.GetTalent(TalentType.全息制冷III); }, PlantType.Peashooter, 0, 0.72f },
        { "night1 first: cheaper sunflowers", d => d.MissonComplete(AdvantureLevel.Night1, MissionResult.First), PlantType.SunFlower, -5, 1f },
        { "night1 first leaves peashooters", d => d.MissonComplete(AdvantureLevel.Night1, MissionResult.First), PlantType.Peashooter, 0, 1f },
        { "night1 second: quicker puffs", d => d.MissonComplete(AdvantureLevel.Night1, MissionResult.Second), PlantType.SmallPuff, 0, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void Cost_and_cooldown_talents_and_mission_awards_change_the_chooser_cards(string what, Action<AdvantureData> record,
        PlantType kind, int less, float cooldown)
    {
        var (cost, cd) = ChooserCard(kind, _ => { });
        var (changedCost, changedCd) = ChooserCard(kind, record);
        Assert.True(cost + less == changedCost, $"{what}: cost {changedCost}, plain {cost}");
        Assert.True(MathF.Abs(cd * cooldown - changedCd) < 0.001f, $"{what}: cooldown {changedCd}, plain {cd}");
    }
}
