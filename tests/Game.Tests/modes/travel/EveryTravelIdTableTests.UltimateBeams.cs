namespace Lawnguard.Tests.Modes.Travel;

// The ultimate buffs of the sunflower, the ice doom and winter melon, the cattail, the sea-shroom (on a pool
// board), the obsidian jalapeno, the lantern split and the helmet gatling with the portal sniper; each is a test
// of TravelUltimateBeamTests, which compares the plant on a run with the buff and on one without.
public sealed partial class EveryTravelIdTableTests
{
    static partial void AddUltimateBeams(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        static Action Beam(Action<TravelUltimateBeamTests> test) => () => test(new TravelUltimateBeamTests());

        ownTests[Key(UltiBuff.连锁反应)] = Beam(t => t.The_chain_reaction_sets_off_the_shots_around_a_sun_for_a_tenth_of_its_damage_each());
        ownTests[Key(UltiBuff.大容量)] = Beam(t => t.The_large_store_lets_a_charging_sunflower_hold_twelve_times_its_damage());
        ownTests[Key(UltiBuff.集中轰炸)] = Beam(t => t.Focused_bombing_opens_one_portal_group_with_ten_times_the_shots());
        ownTests[Key(UltiBuff.聚精会神)] = Beam(t =>
        {
            t.Under_the_focus_buff_a_boss_the_portal_cannot_hold_loses_a_hundredth_of_its_health_for_each_second();
            t.Under_the_focus_buff_the_winter_melon_lobs_hit_six_times_as_hard();
        });
        ownTests[Key(UltiBuff.炙热射线)] = Beam(t => t.The_hot_ray_burns_twice_as_often_while_the_cattail_lasers());
        ownTests[Key(UltiBuff.深海恐惧)] = Beam(t =>
        {
            t.Under_deep_sea_terror_a_tentacle_takes_three_times_a_twentieth_from_a_boss();
            t.Under_deep_sea_terror_one_tentacle_drowns_three_zombies_and_feeds_the_shroom_for_each();
        });
        ownTests[Key(UltiBuff.群体出动)] = Beam(t => t.Many_spores_make_each_sea_shroom_shot_three_spores());
        ownTests[Key(UltiBuff.黑曜护体)] = Beam(t => t.Under_the_obsidian_guard_every_plant_a_jalapeno_revives_the_board_with_is_unhurt_for_a_second());
        ownTests[Key(UltiBuff.蓄能帆)] = Beam(t =>
        {
            t.The_charging_sail_lets_a_lantern_split_take_two_thousand_from_the_lantern_pouring_into_it_and_ten_thousand_at_its_second_level();
            t.The_charging_sail_widens_the_pulse_of_the_garlic_splits_shadow_orbs();
        });
        ownTests[Key(UltiBuff.极速爆发)] = Beam(t =>
        {
            t.The_speed_burst_starts_the_helmet_gatlings_super_mode_about_three_times_as_often();
            t.Under_the_speed_burst_the_portal_sniper_shoots_again_at_once_after_a_kill_shot();
        });
    }
}
