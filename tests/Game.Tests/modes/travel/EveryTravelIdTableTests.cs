namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// Every Travel id a player can hold (advanced, curse and rogue buffs, ultimate buffs, zombie entries, investments
/// and synergies), each granted on a real Travel board the way the run grants it and its effect observed with its
/// number. A row without a check says why: its effect is not built yet, or it cannot be seen on a board.
/// </summary>
public sealed partial class EveryTravelIdTableTests
{
    static string Key(object id) => $"{id.GetType().Name} {Convert.ToInt32(id)} {id}";

    public static TheoryData<string> Ids()
    {
        var data = new TheoryData<string>();
        foreach (var family in new[] { typeof(AdvBuff), typeof(UltiBuff), typeof(TravelDebuff), typeof(InvestBuff), typeof(SynergyType) })
        {
            foreach (var id in Enum.GetValues(family))
            {
                if (id is not SynergyType.None)
                {
                    data.Add(Key(id));
                }
            }
        }
        return data;
    }

    // ---- the grants, as the run makes them ----

    /// <summary>
    /// On the first round the first recipe of <paramref name="result"/> is refused with the draw text; the grant
    /// is taken in the choice, and on the next round the same recipe fuses.
    /// </summary>
    static void OpensRecipe(MenuWorld w, object grant, PlantType result)
    {
        MixData.InitMixData();
        var (standing, used) = MixData._recipes.First(r => r.Value == result).Key;
        void Parent(int column)
        {
            w.Plant(standing, column, 2);
            // A card put on an empty pot only plants in it: the pot holds a plant first, and the card fuses with the pot.
            if (TypeMgr.IsPot(standing) || TypeMgr.IsPumpkin(standing))
            {
                w.Plant(PlantType.Marigold, column, 2);
            }
        }
        TravelRuns.Enter(w, TravelDifficulty.Normal);
        Parent(2);
        Assert.Null(w.TryPlant(used, 2, 2, free: false));
        Assert.Equal(TravelRecipeLocks.DrawText, GameWorld.Message);
        w.TakeTravelChoice(grant, PlantType.Peashooter);
        Parent(2);
        Assert.Equal(result, w.TryPlant(used, 2, 2, free: false)?.thePlantType);
    }

    // ---- the checks, by id ----

    static readonly Dictionary<string, Action<MenuWorld>> s_checks = new()
    {
        [Key(AdvBuff.强力打击)] = w =>
        {
            TravelRuns.Chosen(w, AdvBuff.强力打击);
            Assert.Equal(24, w.PlantCard(PlantType.Peashooter, 1, 2).attackDamage);
        },
        [Key(AdvBuff.Curse_诅咒之力)] = w =>
        {
            // One entry held, the route leader's trait: 20 × 1.05.
            TravelRuns.Chosen(w, AdvBuff.Curse_诅咒之力);
            Assert.Equal(21, w.PlantCard(PlantType.Peashooter, 1, 2).attackDamage);
        },
        [Key(UltiBuff.厚积薄发)] = w =>
        {
            TravelRuns.Chosen(w, UltiBuff.厚积薄发).SetPoints(4000);
            Assert.Equal(24, w.PlantCard(PlantType.Peashooter, 1, 2).attackDamage);
        },
        [Key(UltiBuff.世纪之盾)] = w =>
        {
            TravelRuns.Chosen(w, UltiBuff.世纪之盾);
            Assert.Equal(48000, w.Plant(PlantType.UltimateTallNut, 3, 2).thePlantMaxHealth);
        },
        [Key(TravelDebuff.植物数量限制)] = w =>
        {
            var board = TravelRuns.Chosen(w, TravelDebuff.植物数量限制);
            board.boardCounts.theCurrentPlantCount = 0;
            for (int i = 0; i < TravelRules.PlantCap; i++)
            {
                w.Plant(PlantType.SmallPuff, i % 9, i / 9 % 5);
            }
            Assert.Null(w.TryPlant(PlantType.Peashooter, 9, 2, free: false));
            Assert.Equal(TravelRules.PlantCapText, GameWorld.Message);
        },
    };

    // The ids whose check is a test of the behaviour, which makes its own world.
    static readonly Dictionary<string, Action> s_ownTests = new()
    {
        // The hits and heals of plants: the bites of a zombie from the factory on a plant set from its card.
        [Key(AdvBuff.Curse_荆狂诅咒)] = () => new TravelPlantHitTests().A_bite_on_a_plant_is_scaled_by_the_run("curse of thorns", 4f),
        [Key(AdvBuff.Rogue_推车保护)] = () => new TravelPlantHitTests().A_bite_on_a_plant_is_scaled_by_the_run("mower guard", 0.1f),
        [Key(InvestBuff.攻防一体)] = () => new TravelPlantHitTests().A_bite_on_a_plant_is_scaled_by_the_run("attack and defence", 0.75f),
        [Key(InvestBuff.幸运闪避)] = () => new TravelPlantHitTests().A_lucky_dodge_takes_one_from_a_bite_at_three_tenths_of_the_lucky_strike_chance(),
        [Key(TravelDebuff.永久创伤)] = () => new TravelPlantHitTests().Lasting_wounds_take_a_tenth_of_each_bite_from_the_maximum_for_good(),
        [Key(TravelDebuff.重症难题)] = () => new TravelPlantHitTests().The_grave_illness_halves_heals_and_shields(),
        [Key(TravelDebuff.忍无可忍)] = () => new TravelPlantHitTests().Under_the_last_straw_a_zombie_held_five_seconds_shakes_off_its_freeze_and_is_immune_for_three(),
        [Key(UltiBuff.两肋插刀)] = () => new TravelPlantHitTests().With_the_guard_buff_the_ultimate_tall_nut_on_the_left_takes_the_bite(),

        // The hits on zombies: the peas of a peashooter set from its card on a zombie from the factory.
        [Key(AdvBuff.精准打击)] = () => new TravelZombieHitTests().The_peas_of_the_run_hit_as_its_buffs_say(AdvBuff.精准打击, 1.2f, 1.2f),
        [Key(AdvBuff.腐化)] = () => new TravelZombieHitTests().The_peas_of_the_run_hit_as_its_buffs_say(AdvBuff.腐化, 1f, 1.05f),
        [Key(AdvBuff.绝对力量)] = () => new TravelZombieHitTests().The_peas_of_the_run_hit_as_its_buffs_say(AdvBuff.绝对力量, 1.3f, 1.3f),
        [Key(TravelDebuff.鱼丸1)] = () => new TravelZombieHitTests().The_peas_of_the_run_hit_as_its_buffs_say(TravelDebuff.鱼丸1, 0.05f, 0.05f),
        [Key(TravelDebuff.鱼丸2)] = () => new TravelZombieHitTests().The_second_fishball_counts_only_what_a_hit_adds_over_the_largest_of_a_fifth_of_a_second(),
        [Key(AdvBuff.致命一击)] = () => new TravelZombieHitTests().The_deadly_strike_adds_1800_to_a_hit_above_1800(),
        [Key(TravelDebuff.领袖特质_黑巨)] = () => new TravelZombieHitTests().The_leader_trait_lends_four_hundred_armour_while_its_leader_stands(),
        [Key(AdvBuff.Curse_巨人杀手)] = () => new TravelZombieHitTests().The_giant_killer_doubles_the_hits_on_a_boss(ZombieType.UltimateGargantuar, 2f),
        [Key(AdvBuff.生命偷取)] = () => new TravelZombieHitTests().Life_steal_heals_the_most_hurt_plant_by_a_hundredth_of_each_pea_and_at_least_1(),
        [Key(InvestBuff.幸运之子)] = () => new TravelZombieHitTests().A_lucky_strike_doubles_about_three_peas_in_ten(),

        // The cards of the next round.
        [Key(TravelDebuff.经济危机)] = () => Within<TravelCardRuleTests>(t => t.The_next_rounds_peashooter_card_costs_what_the_rule_says(TravelDebuff.经济危机, 300, 8700)),
        [Key(AdvBuff.Curse_贪婪诅咒)] = () => Within<TravelCardRuleTests>(t => t.The_next_rounds_peashooter_card_costs_what_the_rule_says(AdvBuff.Curse_贪婪诅咒, 1500, 3750)),
        [Key(AdvBuff.全息制冷)] = () => Within<TravelCardRuleTests>(t => t.Holographic_cooling_refills_cards_twice_as_fast()),
        [Key(AdvBuff.复制中心)] = () => Within<TravelCardRuleTests>(t => t.The_copy_centre_keeps_an_imitaters_cooldown_to_fifty_seconds()),

        // The blasts.
        [Key(AdvBuff.可控核聚变)] = () => Within<TravelBlastTests>(t => t.Controlled_fusion_leaves_no_crater(AdvBuff.可控核聚变, 0)),
        [Key(AdvBuff.人多势众)] = () => Within<TravelBlastTests>(t => t.Strength_in_numbers_brings_a_driver_beside_every_zombie_a_hypnotising_doom_wins_over()),

        // Effects built before, with their own tests on a Travel board.
        [Key(TravelDebuff.战争激励)] = () => new TravelEntryClockTests().War_incitement_doubles_the_bite_every_three_seconds_of_play_up_to_a_million_and_stops_while_paused(),
        [Key(TravelDebuff.适应之力)] = () => Within<TravelEffectTests>(t => t.Adapting_zombies_gain_one_armour_from_a_hit_of_a_hundred(100, 1f)),
        [Key(InvestBuff.榜样的力量)] = () => Within<TravelEffectTests>(t => t.The_role_model_is_the_kind_leading_the_damage_statistics_and_loses_it_when_passed(false, 0.25f)),
        [Key(InvestBuff.榜样的力量II)] = () => Within<TravelEffectTests>(t => t.The_role_model_is_the_kind_leading_the_damage_statistics_and_loses_it_when_passed(true, 0.65f)),
        [Key(InvestBuff.现金为王)] = () => Within<TravelEffectTests>(t => t.Cash_is_king_shovels_the_lawn_for_twice_its_cost_and_shields_later_boards_with_it()),
        [Key(InvestBuff.当头一棒)] = () => new EveryTravelBuffTests().The_wave_blow_strikes_the_strongest_zombie_still_fighting(),
        [Key(AdvBuff.定时炸弹)] = () => Within<RandomEventBuffTests>(t => t.The_time_bomb_deals_half_the_dead_zombies_full_health_to_zombies_near_it()),
        [Key(AdvBuff.Random_超级高手)] = () => Within<RandomEventBuffTests>(t => t.The_super_expert_as_the_first_buff_raises_exactly_one_plant()),
        [Key(AdvBuff.Random_回收计划)] = () => Within<RandomEventBuffTests>(t => t.The_recycling_plan_gives_ten_pot_cards_now_and_at_every_board_start_and_more_by_wave()),
        [Key(AdvBuff.Random_力挽狂澜)] = () => Within<RandomEventBuffTests>(t => t.Turning_the_tide_saves_the_house_only_with_twenty_plants(20, true)),
        [Key(InvestBuff.简单模式)] = () => new EveryTravelBuffTests().The_easing_investments_lower_the_round_health_of_their_zombies(InvestBuff.简单模式, ZombieType.NormalZombie),
        [Key(InvestBuff.难度修改器)] = () => new EveryTravelBuffTests().The_easing_investments_lower_the_round_health_of_their_zombies(InvestBuff.难度修改器, ZombieType.UltimateGargantuar),

        [Key(InvestBuff.存款回报)] = () => Within<TravelStoreTests>(t => t.A_fast_run_goes_from_its_pick_to_the_store_and_leaving_starts_the_next_round()),
        [Key(InvestBuff.概率事件)] = () => Within<TravelStoreTests>(t => t.The_chance_event_wins_an_extra_refresh_at_about_every_other_restock()),
        [Key(InvestBuff.淘宝积分)] = () => Within<TravelBuffMenuTests>(t => t.The_paying_investment_pays_on_every_draw()),
        [Key(AdvBuff.合理投资)] = () => Within<TravelBuffMenuTests>(t => t.A_fast_run_with_the_refresh_buff_starts_with_eighteen_refreshes()),

        // The purse.
        [Key(AdvBuff.聚光盆)] = () => Within<TravelEconomyTests>(t => t.The_spotlight_pot_doubles_the_sun_cap()),
        [Key(SynergyType.战术小队)] = () => Within<TravelEconomyTests>(t => t.The_tactical_squad_adds_its_share_to_every_gain_of_points()),
    };

    // Each family's rows live in a file of their own, so the families can be worked on apart.
    static partial void AddAdvanced(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddAdvancedMore(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddUltimate(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddInvestments(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddDebuffsAndSynergies(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddAdvancedRest(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddUltimateBlasts(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddUltimateBeams(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);
    static partial void AddDebuffsRest(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen);

    static EveryTravelIdTableTests()
    {
        AddAdvanced(s_checks, s_ownTests, s_unseen);
        AddAdvancedMore(s_checks, s_ownTests, s_unseen);
        AddUltimate(s_checks, s_ownTests, s_unseen);
        AddInvestments(s_checks, s_ownTests, s_unseen);
        AddDebuffsAndSynergies(s_checks, s_ownTests, s_unseen);
        AddAdvancedRest(s_checks, s_ownTests, s_unseen);
        AddUltimateBlasts(s_checks, s_ownTests, s_unseen);
        AddUltimateBeams(s_checks, s_ownTests, s_unseen);
        AddDebuffsRest(s_checks, s_ownTests, s_unseen);
        foreach (var (result, buffs) in TravelRecipeLocks.ByBuffs)
        {
            if (buffs.Length == 1)
            {
                s_checks.TryAdd(Key(buffs[0]), w => OpensRecipe(w, buffs[0], result));
            }
        }
    }

    // A test of a class that holds its world, run and disposed.
    static void Within<T>(Action<T> test) where T : IDisposable, new()
    {
        using var tests = new T();
        test(tests);
    }

    // Ids whose effect no board shows, with the reason.
    static readonly Dictionary<string, string> s_unseen = new();

    [SkippableTheory]
    [MemberData(nameof(Ids))]
    public void Each_id_changes_the_game_as_its_text_says(string id)
    {
        Skip.If(s_unseen.TryGetValue(id, out string? why), why);
        Skip.IfNot(s_checks.TryGetValue(id, out var check) || s_ownTests.ContainsKey(id), "not yet built");
        // A check that is a test of its own makes its own world.
        if (s_ownTests.TryGetValue(id, out var test))
        {
            test();
            return;
        }
        using var world = new MenuWorld();
        check!(world);
    }

    [Fact]
    public void Every_check_and_reason_names_an_id_of_the_table()
    {
        var ids = Ids().Select((object[] row) => (string)row[0]).ToHashSet();
        Assert.All(s_checks.Keys.Concat(s_ownTests.Keys).Concat(s_unseen.Keys), key => Assert.Contains(key, ids));
    }
}
