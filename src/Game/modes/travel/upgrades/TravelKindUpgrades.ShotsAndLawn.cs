/*
 * Supplies the rows for what a plant makes rather than for the plant itself, and runs last of the
 * four row methods. Starting at 11 keeps these keys apart from the plants' own numbers in the same
 * tables: UltimatePumpkin, for one, has 1 among the defence rows and 11 here. A plant's own
 * numbers therefore have to stay below 11.
 */
namespace Lawnguard;

// The Travel run's strengthenings of the shots and lawn objects a plant kind makes: its bullets, clouds, holes,
// flies, suns and moons. The plants' own strengthenings number from 1; these number from 11 for every kind.
static partial class TravelKindUpgrades
{
    static partial void ShotAndLawnRows()
    {
        // Shots.
        Ultimate(PlantType.UltimateHypno, 11, UltiBuff.普度众生);
        Buff(PlantType.GoldThreeTorch, 11, AdvBuff.好运连连);
        Buff(PlantType.UltimateTorch, 11, AdvBuff.链式反应);
        Buff(PlantType.SuperCherryShooter, 11, AdvBuff.链式反应);
        Buff(PlantType.GatlingDoomScaredy, 11, AdvBuff.真毁);
        // This buff is 12 here but 11 for UltimateTorch and SuperCherryShooter, because 11 of this
        // kind is already used.
        Buff(PlantType.GatlingDoomScaredy, 12, AdvBuff.链式反应);
        Ultimate(PlantType.UltimateSpruce, 11, UltiBuff.延时飞刃);
        Buff(PlantType.IcePuff, 11, AdvBuff.势如破竹);
        Buff(PlantType.IcePuff, 12, AdvBuff.冻彻心扉);
        Buff(PlantType.SuperThreePeater, 11, AdvBuff.百步穿杨);
        Buff(PlantType.IFVIronPuff, 11, AdvBuff.开炮);
        Ultimate(PlantType.UltimateGarlicSplit, 11, UltiBuff.蓄能帆);
        Ultimate(PlantType.UltimateCannon, 11, UltiBuff.中心爆破);
        Ultimate(PlantType.UltimateExplodeCannon, 11, UltiBuff.爆米花);
        Ultimate(PlantType.UltimateExplodeCannon, 12, UltiBuff.超载);
        Ultimate(PlantType.UltimateCactus, 11, UltiBuff.凛风刺骨);

        // Lawn objects.
        Buff(PlantType.NuclearDoomCherry, 11, AdvBuff.核能射线);
        Ultimate(PlantType.UltimateMelonCannon, 11, UltiBuff.中心爆破);
        Ultimate(PlantType.UltimateWinterMelon, 11, UltiBuff.集中轰炸);
        Buff(PlantType.UltimateWinterMelon, 12, AdvBuff.永寂新星);
        // UltimateCorn also lists this buff as its own number 1, so holding it turns on both the
        // plant's strengthening and this one.
        Buff(PlantType.UltimateCorn, 11, AdvBuff.永寂新星);
        Ultimate(PlantType.UltimateCorn, 12, UltiBuff.万劫不复);
        Ultimate(PlantType.UltimateCorn, 13, UltiBuff.无尽贪婪);
        Buff(PlantType.IFVBlover, 11, AdvBuff.开炮);
        // The same buff is number 1 of IFVIronPuff, where it strengthens the plant itself.
        Buff(PlantType.IFVBlover, 12, AdvBuff.枪枪爆头);
        Ultimate(PlantType.UltimatePumpkin, 11, UltiBuff.镭射激光);
        Ultimate(PlantType.UltimateSpring, 11, UltiBuff.僵尸试图在火海中游泳);
        Buff(PlantType.UltimateLunarCabbage, 11, AdvBuff.星月护符);
        Ultimate(PlantType.UltimateLunarCabbage, 12, UltiBuff.人造太阳);
        Buff(PlantType.UltimateCabbage, 11, AdvBuff.星神合一);
        Ultimate(PlantType.UltimateCabbage, 12, UltiBuff.人造太阳);
        // Takes 12 because this kind's 11 stands among the shots above; adding 11 again would
        // throw while the tables are built.
        Buff(PlantType.SuperCherryShooter, 12, AdvBuff.Rogue_后备能源);
        Buff(PlantType.SilverPot, 11, AdvBuff.多多益善);
    }
}
