/*
 * Follows a level's opening from the first camera hold to the moment play begins, by measuring
 * simulated time against camera position and game status. A test calls Begin to get the InitBoard,
 * then advances frames with world.RunUntil, whose result is the seconds that passed, or with
 * world.Step. Preview kinds are read from the static InitZombieList, so tests that care about the
 * preview add kinds to it before Begin. The hint, easing and plant-draw tests call static
 * functions directly and step no frames.
 */
namespace Lawnguard.Tests.Levels;

/// <summary>
/// The interlude stepped through the real frame loop on a board entered the way the menus enter a level, with a
/// camera, the banner templates and a plain mower template.
/// </summary>
public sealed class InterludeTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the stage and its camera
    /// are set up.
    /// </summary>
    readonly Transform camera = GameWorld.InterludeStage();

    InitBoard Begin(LevelType type = LevelType.Advanture, int level = 1, Action<Board>? flags = null) =>
        world.BeginInterlude(type, level, flags);

    float CameraX => camera.position.X;

    [Fact]
    public void Pans_right_from_minus_one_to_five_in_1_2_s_and_back_to_half_in_0_9_s_on_the_ease_curve()
    {
        var init = Begin();
        Assert.Equal(new Vector3(-1, 0, -200), camera.position);

        // The camera rests at -1 for about a second first. RunUntil stops on the frame that has
        // already moved it, so the next measurement starts with the pan under way.
        float still = world.RunUntil(() => CameraX > -1f, 2f);
        Assert.InRange(still, 1f - 0.03f, 1f + 0.03f);
        // Selecting is the sign that the pan has arrived, which is why X can be compared with
        // exactly 5 straight afterwards.
        float right = world.RunUntil(() => Services.App.Status == GameStatus.Selecting, 3f);
        Assert.InRange(right, 1.2f - 0.03f, 1.2f + 0.03f);
        Assert.Equal(5f, CameraX);
        Assert.Equal(-200f, camera.position.Z);

        // Closing the seed choice puts the status back to InInterlude at once, while the camera
        // holds for another half second before it turns back.
        init.RemoveUI();
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        float wait = world.RunUntil(() => CameraX < 5f, 2f);
        Assert.InRange(wait, 0.5f - 0.03f, 0.5f + 0.03f);
        // Halfway through the 0.9 s pan the curve has covered half of the 4.5 units.
        world.Step(22);
        // The curve is steepest at its middle: slope 2 times 4.5 units over 0.9 s is 10 units a
        // second, so a tolerance of 0.2 units allows a drift of just 0.02 s.
        Assert.InRange(CameraX, 5f - 2.25f - 0.2f, 5f - 2.25f + 0.2f);
        // The 23 extra frames are the one on which RunUntil saw the camera leave 5, plus the 22
        // stepped by hand; without them the pan would measure too short.
        float left = world.RunUntil(() => CameraX == 0.5f, 2f) + 23 * GameWorld.Frame;
        Assert.InRange(left, 0.9f - 0.04f, 0.9f + 0.04f);
    }

    /// <summary>
    /// The first half is 2t², so 0.25 gives 2 × 0.0625 = 0.125; the second is 1 - 2(1 - t)², so
    /// 0.75 gives 0.875. The halves meet at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.125f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.875f)]
    [InlineData(1f, 1f)]
    public void Ease_is_two_t_squared_then_its_mirror(float t, float expected) =>
        Assert.Equal(expected, InitBoard.EaseInOut(t), 5);

    [Fact]
    public void A_level_without_interlude_is_in_game_at_once_without_preview_or_pan()
    {
        // A kind is listed so that the empty preview below comes from the flag and not from having
        // nothing to show.
        InitZombieList.zombieTypeList.Add(ZombieType.NormalZombie);
        Begin(flags: b => b.SetFlags(f => f with { disableInInterlude = true }));

        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(new Vector3(0.5f, 0, -200), camera.position);
        Assert.Empty(board.GetComponent<InitBoard>()!.previewZombies);
        // Steps well past the usual hold, so that a pan started late would show in the position.
        world.Step(200);
        Assert.Equal(0.5f, CameraX);
        // The lookups are chained so that a banner found under either name fails the assertion.
        Assert.Null(board.transform.Find("StartPlantPrefab(Clone)") ?? board.transform.FindDeep("StartPlantPrefab"));
    }

    [Fact]
    public void Without_seed_choice_the_left_pan_follows_1_5_s_after_the_right_and_the_status_never_is_selecting()
    {
        Begin(flags: b => b.SetFlags(f => f with { disableSelectCard = true }));
        bool selecting = false, reached = false;
        world.RunUntil(() => CameraX > -1f, 2f);
        // 1.2 s of right pan, then 1.5 s at the zombies before the left pan sets off.
        float wait = world.RunUntil(() =>
        {
            // Sampled inside the condition, so a Selecting status that lasts for a short moment is
            // still caught between start and end.
            selecting |= Services.App.Status == GameStatus.Selecting;
            // X is also below 5 during the whole right pan, so arrival has to be remembered before
            // a smaller X can mean the left pan.
            reached |= CameraX == 5f;
            return reached && CameraX < 5f;
        }, 5f);
        Assert.InRange(wait, 2.7f - 0.04f, 2.7f + 0.04f);
        Assert.False(selecting);
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
    }

    [Fact]
    public void Mowers_roll_in_to_minus_six_before_the_banner_whose_last_event_starts_the_level()
    {
        InitZombieList.zombieTypeList.Add(ZombieType.NormalZombie);
        InitZombieList.zombieTypeList.Add(ZombieType.FlagZombie);
        var init = Begin(flags: b => b.SetFlags(f => f with { disableSelectCard = true }));
        var preview = init.previewZombies.ToList();
        // Two kinds were listed, yet one zombie stands in the preview: the flag zombie is left out
        // of it.
        Assert.Single(preview);
        Assert.Equal(ZombieType.NormalZombie, preview[0].theZombieType);
        Assert.InRange(preview[0].FootPoint.X, 9.5f, 12.5f);

        world.RunUntil(() => board.mowerArray.Count > 0, 6f);
        Assert.Equal(board.rowNum, board.mowerArray.Count);
        // Seen as soon as the row of mowers is complete, they are still left of their resting
        // place and have yet to roll in.
        Assert.All(board.mowerArray, m => Assert.True(m!.transform.localPosition.X < -6f));

        // The banner may appear only after the mowers have come to rest, hence the exact -6 on the
        // next line. Status and preview zombies are still those of the interlude here.
        world.RunUntil(() => board.transform.FindDeep("StartPlantPrefab") != null, 2f);
        Assert.All(board.mowerArray, m => Assert.Equal(-6f, m!.transform.localPosition.X));
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        Assert.True(preview[0].Exists());

        float banner = world.RunUntil(() => Services.App.Status == GameStatus.InGame, 5f);
        Assert.InRange(banner, BannerTemplates.StartPlantLength - 0.1f, BannerTemplates.StartPlantLength + 0.1f);
        // The banner's end switches the status; the removal of preview and banner is checked one
        // frame later.
        world.Step();
        Assert.False(preview[0].Exists());
        Assert.Null(board.transform.FindDeep("StartPlantPrefab"));
    }

    [Fact]
    public void From_the_second_survival_round_no_mowers_roll_in()
    {
        var init = Begin(flags: b => b.AtSurvivalRound(2));
        // InitMower is called directly, so the empty array shows its own check of the survival
        // round, without waiting for the pans.
        init.InitMower();
        Assert.Empty(board.mowerArray);
    }

    [Fact]
    public void A_boss_board_has_no_preview_and_keeps_its_boss_when_the_banner_clears_the_lawn()
    {
        InitZombieList.zombieTypeList.Add(ZombieType.NormalZombie);
        var init = Begin(flags: b => b.SetFlags(f => f with { isBoss = true }));
        // A normal zombie is listed above, so it is the boss flag that keeps the preview empty.
        Assert.Empty(init.previewZombies);
        var boss = board.GetComponent<CreateZombie>()!.SetZombie(0, ZombieType.ZombieBoss, 0f, false);
        var other = board.GetComponent<CreateZombie>()!.SetZombie(1, ZombieType.NormalZombie, 5f, true);
        Assert.NotNull(boss);
        Assert.NotNull(other);
        var banner = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(BannerTemplates.StartPlantPath)!, board.transform);
        // Calls the banner's clearing step by hand instead of playing its animation. The boss and
        // an ordinary zombie are both on the lawn, so the step must tell them apart.
        banner.GetComponent<AnimUIOver>()!.KillZombie();
        world.Step();
        Assert.True(boss.Exists());
        Assert.False(other.Exists());
    }

    [Theory]
    [InlineData(LevelType.Advanture, 2, "手里拿着植物时可以融合的植物会发光", 10f, false)]
    [InlineData(LevelType.Challenge, 114, null, 15f, true)]
    [InlineData(LevelType.Challenge, 153, "在剩余时间结束前撤离", 3f, false)]
    [InlineData(LevelType.NewAdvanture, 3, "钢叶草的近战伤害非常高", 10f, false)]
    [InlineData(LevelType.SkinLevel, 3, "按V切换僵尸手套，此关卡僵尸手套无cd", 10f, false)]
    public void Level_hints_carry_their_time_and_cover(LevelType type, int level, string? text, float time, bool cover)
    {
        var hint = AnimUIOver.LevelHint(type, level);
        Assert.NotNull(hint);
        // A null text in the data means the wording is not compared, while time and cover still
        // are.
        if (text != null)
        {
            Assert.Equal(text, hint.Value.text);
        }
        Assert.Equal(time, hint.Value.time);
        Assert.Equal(cover, hint.Value.cover);
    }

    /// <summary>
    /// For levels that have no hint LevelHint gives null, not an empty text, so a caller has to
    /// test for it.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Advanture, 1)]
    [InlineData(LevelType.Challenge, 8)]
    [InlineData(LevelType.NewAdvanture, 6)]
    [InlineData(LevelType.Survival, 2)]
    public void Levels_without_a_hint_show_none(LevelType type, int level) => Assert.Null(AnimUIOver.LevelHint(type, level));

    /// <summary>
    /// The three levels lie in different ranges: water plants are barred below 19 and above 36, and
    /// caltrops from 37 on. So 1 bars water plants, 20 bars neither group, and 40 bars both.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(40)]
    public void Later_playthroughs_draw_seven_distinct_kinds_within_the_level_rules(int level)
    {
        var drawn = new List<PlantType>();
        // The method fills the list it is handed; it starts empty, so the count of seven is the
        // draw's own.
        InitBoard.DrawZhouMuPlants(level, drawn);
        Assert.Equal(7, drawn.Count);
        Assert.Equal(7, drawn.Distinct().Count());
        Assert.All(drawn, k => Assert.InRange((int)k, 0, 40));
        Assert.All(drawn, k => Assert.False(TypeMgr.IsWaterPlant(k) && (level < 19 || level > 36)));
        Assert.All(drawn, k => Assert.False(TypeMgr.IsCaltrop(k) && level >= 37));
    }
}
