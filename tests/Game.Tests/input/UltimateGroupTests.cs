/*
 * Drives a Travel run's seed chooser in a simulated menu world and checks the top-tier card group,
 * then plants one of its cards on the board. Both tests skip the tutorial and set the easy option
 * before `EnterRunChooser`, because the group's presence follows that option. The second test
 * carries on from the chooser into play.
 */
namespace Lawnguard.Tests.PlayerInput;

/// <summary>The chooser's top-tier group of a Travel run played the easy way, and the fusion shown as its card plants.</summary>
public class UltimateGroupTests
{
    /// <summary>
    /// The static travel config is filled before `EnterGame`, then the world runs until the status
    /// is `Selecting` and the library exists.
    /// </summary>
    static SeedLibrary EnterRunChooser(MenuWorld world)
    {
        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = ZombieType.UltimateGargantuar,
            travelDifficulty = TravelDifficulty.Normal,
            travelProcess = TravelProcess.Normal,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        world.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        world.RunFor(1f);
        return SeedLibrary.Instance!;
    }

    /// <summary>
    /// A null result means the chooser has no page group of that name, which the tests read as "not
    /// offered".
    /// </summary>
    static Transform? Group(SeedLibrary library, string name) => library.cardPagesContainer!.transform.Find(name);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_easy_travel_option_offers_the_top_tier_group(bool easy)
    {
        using var world = new MenuWorld(3);
        GameWorld.SkipLevelTutor();
        GameWorld.EasyTravel(easy);
        var library = EnterRunChooser(world);
        Assert.Equal(easy, Group(library, SeedLibrary.UltimateGroup) != null);
        Assert.Equal(easy, Board.Instance.Hud!.showCardLayout!.Find(SeedLibrary.UltimateGroup) != null);
        if (!easy)
        {
            return;
        }
        // Passing true includes inactive cards, since nothing has clicked this group open yet.
        var cards = Group(library, SeedLibrary.UltimateGroup)!.GetComponentsInChildren<CardUI>(true);
        var first = TravelDictionary.PlantInfo.First();
        Assert.Equal(first.Key, cards[0].thePlantType);
        Assert.All(cards.Where(c => c.mixAnim), c => Assert.Equal(c.fullCD, c.CD));
        var puff = cards.FirstOrDefault(c => c.mixAnim && TypeMgr.IsPuff(c.thePlantType));
        if (puff != null)
        {
            // The card asks three times the plant's own cost, so a puff costing 75 would show 225.
            Assert.Equal(3 * PlantDataManager.GetPlantData(puff.thePlantType)!.cost, puff.theSeedCost);
        }
    }

    [Fact]
    public void A_top_tier_card_of_the_group_plants_through_the_fusion_animation()
    {
        using var world = new MenuWorld(3);
        GameWorld.SkipLevelTutor();
        GameWorld.EasyTravel();
        var library = EnterRunChooser(world);
        world.Click(Board.Instance.Hud!.showCardLayout!.Find(SeedLibrary.UltimateGroup)!);
        // Only active cards are searched here, so the group has to be clicked open first.
        var card = Group(library, SeedLibrary.UltimateGroup)!.GetComponentsInChildren<CardUI>()
            .First(c => c.mixAnim && !TypeMgr.IsPuff(c.thePlantType) && !TypeMgr.IsWaterPlant(c.thePlantType));
        var kind = card.thePlantType;
        // The start may stop at a choice menu or go straight into play, so the wait accepts
        // either.
        var board = world.StartFromChooser(() => MenuWorld.Top is MultipleChoiceMenu || Services.App.Status == GameStatus.InGame, kind);
        if (MenuWorld.Top is MultipleChoiceMenu blessing)
        {
            world.Step();
            world.Click(blessing.windows.First(w => w.title!.text == "积分多多"));
        }
        world.RunUntil(() => Services.App.Status == GameStatus.InGame, 10, "play");
        // Ample sun keeps the card's price from blocking the planting.
        board.SetSun(1_000_000);
        var bankCard = Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);
        world.Click(bankCard);
        world.TapCell(2, 2);
        Assert.Contains(Lawnf.Get1x1Plants(2, 2), p => p.thePlantType == PlantType.MixAnim);
        world.RunFor(1.5f);
        Assert.Contains(Lawnf.Get1x1Plants(2, 2), p => p.thePlantType == kind);
        Assert.DoesNotContain(Lawnf.Get1x1Plants(2, 2), p => p.thePlantType == PlantType.MixAnim);
    }
}
