namespace Lawnguard.Tests.Modes.Travel;

// The ultimate buffs of the blasting, aimed, sky and healing top-tier plants; the aimed plants are aimed by the
// player's clicks. Each row is a test of its own, which compares a run with the buff and one without.
public sealed partial class EveryTravelIdTableTests
{
    /// <summary>The health each hit takes from the zombie until the board says stop, for the tests of these buffs.</summary>
    internal static List<int> HitsOn(MenuWorld world, Zombie zombie, Func<List<int>, bool> stop, float seconds) =>
        HitsUntil(world, zombie, stop, seconds);

    static partial void AddUltimateBlasts(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        static Action Blasts(Action<TravelUltimateBlastTests> test) => () => test(new TravelUltimateBlastTests());

        ownTests[Key(UltiBuff.以爆制爆)] = Blasts(t =>
        {
            t.Blast_for_blast_banks_a_jack_blast_and_sets_off_a_doom_of_1800(PlantType.UltimateGloom);
            t.Blast_for_blast_banks_a_jack_blast_and_sets_off_a_doom_of_1800(PlantType.UltimatePlantern);
        });
        ownTests[Key(UltiBuff.中心爆破)] = Blasts(t =>
        {
            t.The_central_blast_quadruples_the_shell_of_the_ultimate_cannon_and_each_melon_of_its_subspecies(PlantType.UltimateCannon);
            t.The_central_blast_quadruples_the_shell_of_the_ultimate_cannon_and_each_melon_of_its_subspecies(PlantType.UltimateMelonCannon);
        });
        ownTests[Key(UltiBuff.兵贵神速)] = Blasts(t =>
        {
            t.Swift_troops_reload_the_ultimate_cannon_and_its_subspecies_in_a_third(PlantType.UltimateCannon, 1.2f);
            t.Swift_troops_reload_the_ultimate_cannon_and_its_subspecies_in_a_third(PlantType.UltimateMelonCannon, 0.1f);
        });
        ownTests[Key(UltiBuff.狂战士)] = Blasts(t => t.The_berserker_keeps_fifty_thousand_energy_after_the_big_shot());
        ownTests[Key(UltiBuff.人造太阳)] = Blasts(t => t.The_artificial_sun_triples_the_suns_strike_and_the_moons_heal());
        ownTests[Key(UltiBuff.镭射激光)] = Blasts(t =>
        {
            t.The_laser_triples_each_strike_of_the_pumpkins_fly_and_of_the_ultimate_fly(PlantType.UltimatePumpkin, ZombieType.NormalZombie);
            t.The_laser_triples_each_strike_of_the_pumpkins_fly_and_of_the_ultimate_fly(PlantType.UltimateFly, ZombieType.KirovZombie);
        });
        ownTests[Key(UltiBuff.僵尸试图在火海中游泳)] = Blasts(t => t.The_fire_of_an_aimed_spring_melon_burns_five_seconds_instead_of_two());
        ownTests[Key(UltiBuff.无尽贪婪)] = Blasts(t => t.Endless_greed_lets_a_golden_hole_pull_the_peas_in());
        ownTests[Key(UltiBuff.万劫不复)] = Blasts(t => t.No_return_doubles_the_reach_of_a_golden_holes_pull_from_three_to_six());
        ownTests[Key(UltiBuff.生机永驻)] = Blasts(t => t.Lasting_life_gives_every_plant_of_the_spruces_block_the_whole_heal_and_doubles_the_bamboos());
        ownTests[Key(UltiBuff.光芒四射)] = Blasts(t => t.The_radiance_lights_the_five_by_five_cells_around_a_chewing_big_chomper());
    }
}
