/*
 * Fills the table with rows for advanced buffs that tests of TravelLegendBuffTests already prove,
 * so a row only points at its test. Nothing runs here: each delegate is stored under its buff's
 * key and does its work when the table's user invokes it. Tests with parameters are wrapped in a
 * lambda that calls them once per case, and a failed assertion in the first case ends the row
 * before the second.
 */
namespace Lawnguard.Tests.Modes.Travel;

// The rows of the sky, umbrella, onion, cannon, lantern and chomper buffs, and of the rogue lawn shooters' power.
public sealed partial class EveryTravelIdTableTests
{
    /// <summary>
    /// Assigning through the indexer means a key registered twice silently keeps the later
    /// delegate.
    /// </summary>
    static partial void AddAdvancedRest(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        // One instance serves all the delegates below, so state kept in its fields would carry
        // over from row to row.
        var t = new TravelLegendBuffTests();
        ownTests[Key(AdvBuff.斗转星移)] = t.The_star_shift_halves_the_wait_for_a_meteorite_and_adds_300_for_each_ultimate_star;
        ownTests[Key(AdvBuff.弹射起步)] = () =>
        {
            t.The_umbrella_catches_the_lob_aimed_at_it_and_sends_it_on_stronger(PlantType.EmeraldUmbrella, false, 2f);
            t.The_umbrella_catches_the_lob_aimed_at_it_and_sends_it_on_stronger(PlantType.EmeraldUmbrella, true, 4f);
        };
        // The run without the buff goes first as the baseline, 7 and 1 against 20 and 3 with it.
        ownTests[Key(AdvBuff.特制弹药)] = () =>
        {
            t.A_fly_the_pink_onion_calls_is_weak_unless_the_run_holds_the_special_ammunition(false, 7, 1);
            t.A_fly_the_pink_onion_calls_is_weak_unless_the_run_holds_the_special_ammunition(true, 20, 3);
        };
        ownTests[Key(AdvBuff.星神合一)] = t.With_the_star_god_buff_the_sun_of_ten_stars_and_ten_cabbages_strikes_five_times_as_hard;
        ownTests[Key(AdvBuff.星月护符)] = t.With_the_moon_charm_the_moon_of_ten_stars_and_ten_lunar_cabbages_burns_the_strongest_zombie;
        // The false case matters as much: it shows the super shot stays away without the buff.
        ownTests[Key(AdvBuff.力量会给予希望)] = () =>
        {
            t.An_ultimate_jala_nut_dropped_by_the_glove_on_a_loaded_cannon_fires_its_super_shot_only_with_the_buff(false);
            t.An_ultimate_jala_nut_dropped_by_the_glove_on_a_loaded_cannon_fires_its_super_shot_only_with_the_buff(true);
        };
        ownTests[Key(AdvBuff.无限火力)] = () =>
        {
            t.With_unlimited_fire_the_doom_scaredy_beside_an_ultimate_gatling_blover_sprays_more_doom_shots(false, 1);
            t.With_unlimited_fire_the_doom_scaredy_beside_an_ultimate_gatling_blover_sprays_more_doom_shots(true, 2);
        };
        ownTests[Key(AdvBuff.超新星爆发)] = () =>
        {
            t.The_supernova_lets_the_lantern_split_charge_an_ultimate_plantern_of_another_row_past_a_thousand(false);
            t.The_supernova_lets_the_lantern_split_charge_an_ultimate_plantern_of_another_row_past_a_thousand(true);
        };
        ownTests[Key(AdvBuff.Rogue_后备能源)] = t.Reserve_power_chosen_in_the_rogue_run_makes_the_lawn_shooters_fire_five_times_as_often_three_times_as_hard;
        ownTests[Key(AdvBuff.Rogue_究极樱桃战神专精I)] = t.The_first_chomper_mastery_doubles_the_heal_of_a_bite;
    }
}
