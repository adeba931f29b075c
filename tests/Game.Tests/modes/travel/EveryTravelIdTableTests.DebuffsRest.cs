/*
 * Fills the caller's ownTests table with deferred calls to board tests, keyed by travel entry;
 * building the table runs none of them, and checks and unseen stay untouched.
 */
namespace Lawnguard.Tests.Modes.Travel;

// More zombie entries and synergies, each shown by a test of its own on the board the run reaches.
public sealed partial class EveryTravelIdTableTests
{
    static partial void AddDebuffsRest(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests,
        Dictionary<string, string> unseen)
    {
        // The test object is built inside the lambda, so each invocation starts with fresh
        // instance fields.
        ownTests[Key(TravelDebuff.Dravik无视植物)] = () =>
            new TravelEntriesOnBoardTests().Under_the_unstoppable_entry_the_angry_cherry_reader_walks_through_plants_and_throws_on();
        ownTests[Key(TravelDebuff.阿尔法复苏)] = () =>
            new TravelEntriesOnBoardTests().Under_the_undying_legion_a_soldier_falls_and_rises_past_its_two_falls();
        ownTests[Key(TravelDebuff.更多僵尸)] = () =>
            new TravelEntriesOnBoardTests().More_zombies_lets_a_wave_hold_a_hundred_and_one_entries_in_place_of_fifty_one();
        // Synergies share the dictionary with the debuffs above, so Key must give the two enums
        // different strings: assigning through the indexer replaces an equal key without an error,
        // and the earlier test would be lost.
        ownTests[Key(SynergyType.后院守卫)] = () =>
            new TravelEntriesOnBoardTests().The_back_yard_guard_at_its_top_tier_sets_every_row_on_fire_at_the_hundredth_death();
        ownTests[Key(SynergyType.磁力科技)] = () =>
            new TravelEntriesOnBoardTests().Magnetic_tech_drops_a_charged_ultimate_star_at_every_thousandth_member_hit();
        ownTests[Key(SynergyType.冰雪之地)] = () =>
            new TravelEntriesOnBoardTests().The_ice_land_synergy_keeps_the_plants_of_a_snow_map_from_its_blizzard();
    }
}
