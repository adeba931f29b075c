/*
 * Builds the scripts of the teaching levels 15, 22, 24, 30, 35 and 42. LessonSteps calls the
 * method of the running level and RunStep plays the array it returns, so a demonstration runs when
 * its step shows its text, not when the array is built. Steps hand state on through the manager
 * and the board: one step's Act spawns or plants, and a later step's Ready watches missionZombie,
 * the enemy count or a plant count. A step without a Wait sets no timer, so only the next step's
 * Ready holds that one back. The board is set by then, since Update finds it before it asks for
 * steps.
 */
namespace Lawnguard;

// The lessons of the later lawns: freeze value, kelp bullets, red heat, light, magnet systems and money.
public partial class TutorManager
{
    /// <summary>
    /// Entries three apart get the same kind and stand side by side in one row: entries 0 and 3 are
    /// (3, 1) and (4, 1). Reordering the list changes which plant lands where.
    /// </summary>
    static readonly (int Column, int Row)[] s_freezeCells = { (3, 1), (5, 2), (3, 3), (4, 1), (6, 2), (4, 3) };

    /// <summary>Freeze value: ice plants against three cone zombies, with health shown.</summary>
    LessonStep[] Lesson15() =>
    [
        new("让我们来看看寒冰系的新功能：冻结值", 4, 4),
        new("寒冰类植物的攻击都会附带冻结值\n当冻结值满时僵尸会被冻结并清空冻结值，冻结的僵尸受到寒冰类子弹的伤害都将x4", 60, Act: () =>
        {
            // The labels stay on until the next step, which turns them off once no enemy is left.
            board!.boardHealthLabels.showZombieHealth = true;
            // PlantAt does not empty a cell and may fuse with what stands there, so the cells are
            // cleared first.
            foreach (var (column, row) in s_freezeCells)
            {
                ClearPlant(column, row);
            }
            for (int i = 0; i < s_freezeCells.Length; i++)
            {
                // The remainder deals two of each kind: 0 and 3 go to row 1, 1 and 4 to row 2, 2
                // and 5 to row 3.
                var kind = (i % 3) switch
                {
                    0 => PlantType.SnowPeaShooter,
                    1 => PlantType.IceFumeShroom,
                    _ => PlantType.IceScaredyShroom,
                };
                PlantAt(s_freezeCells[i].Column, s_freezeCells[i].Row, kind);
            }
            // These are the rows the ice plants stand in, so each cone zombie faces one pair.
            for (int row = 1; row <= 3; row++)
            {
                Spawn(row, ZombieType.ConeZombie, 9f);
            }
        }),
        new("僵尸的冻结值上限会随着冻结次数的增加而增加", 4, 4, Act: () => board!.boardHealthLabels.showZombieHealth = false, Ready: () => NoEnemies),
        new(PlantMoreText, 5, Act: () =>
        {
            // RunStep does this before it ends the lesson, so the cells are emptied before the
            // waves are released. Whatever stands in them by then goes, not only the demonstration
            // plants.
            foreach (var (column, row) in s_freezeCells)
            {
                ClearPlant(column, row);
            }
        }),
    ];

    /// <summary>Kelp bullets: four three-kelps against a submarine zombie of a million health.</summary>
    LessonStep[] Lesson22() =>
    [
        new("水草子弹是水路中最强大的子弹", 4, 4, Act: () =>
        {
            // The kelps go in with the first message, four seconds before the zombie comes in row
            // 2.
            Demo(1, 2, PlantType.Threekelp);
            Demo(1, 3, PlantType.Threekelp);
            Demo(2, 2, PlantType.Threekelp);
            Demo(2, 3, PlantType.Threekelp);
        }),
        new("让我们来看看这个一百万血的机械海豚僵尸是怎么被轻松干掉的", 4, Act: () =>
        {
            board!.boardHealthLabels.showZombieHealth = true;
            missionZombie = Spawn(2, ZombieType.SubmarineZombie, 9.9f);
            // Spawn gives null when the board has no zombie factory. The next step's Ready then
            // holds at once, and the lesson goes on without the fight.
            if (missionZombie != null)
            {
                missionZombie.theHealth = 1000000;
                missionZombie.theMaxHealth = 1000000;
            }
        }),
        new("水草子弹命中水里的僵尸会造成额外的百分比伤害\n击中30次以上会直接秒杀僵尸！", 4, 4, Act: () => board!.boardHealthLabels.showZombieHealth = false,
            Ready: () => !missionZombie.Exists()),
        new(PlantMoreText, 5),
    ];

    /// <summary>Red heat: spikes and peas heat two zombies, then a split cherry against thirty.</summary>
    LessonStep[] Lesson24() =>
    [
        new("让我们来看看僵尸的一种新状态：红温", 4, 4),
        new("当僵尸处于红温状态时会额外受到50%的伤害", 4, Act: () =>
        {
            board!.boardHealthLabels.showZombieHealth = true;
            // Only the cells filled by PlantAt are cleared here; Demo empties (9, 0) itself.
            ClearPlant(9, 1);
            ClearPlant(1, 0);
            ClearPlant(1, 1);
            Demo(9, 0, PlantType.JalaSpike);
            PlantAt(9, 1, PlantType.Caltrop);
            PlantAt(1, 0, PlantType.Peashooter);
            PlantAt(1, 1, PlantType.Peashooter);
            Spawn(0, ZombieType.NormalZombie, 9f);
            Spawn(1, ZombieType.NormalZombie, 9f);
        }),
        new("红温的僵尸死亡时会对附近的僵尸造成100点伤害并传递红温效果", 4, Act: () =>
        {
            board!.boardHealthLabels.showZombieHealth = false;
            // Demo removes the peashooter that the step before put in (1, 0); the cell (1, 1) is
            // left as it is.
            Demo(1, 0, PlantType.CherrySplit);
            // The remainder alternates between rows 0 and 1, fifteen zombies each.
            for (int i = 0; i < 30; i++)
            {
                Spawn(i % 2, ZombieType.NormalZombie, 9f);
            }
        }, Ready: () => NoEnemies),
        new(PlantMoreText, 5, Ready: () => NoEnemies),
    ];

    /// <summary>Light levels: planterns around a lantern cactus, a blover for the fog.</summary>
    LessonStep[] Lesson30() =>
    [
        new("路灯花在这里发挥着比原版更强大的作用", 4, 4),
        new("让我们来看看路灯花的新系统：光照系统", 4, 4),
        new("路灯花会以自己为中心3x3范围的格子提供1点光照等级", 5, 5, Act: () => Demo(2, 1, PlantType.Plantern)),
        new("路灯花的融合植物在路灯花的影响下会变得更加强大", 4, 4, Act: () => Demo(1, 1, PlantType.LanternCactus)),
        new("光照越高，植物就越强，一般的光系植物在3点光照等级达到最强状态", 15, 15, Act: () =>
        {
            // The cactus at (1, 5) lies within one cell of all three planterns, so by the lesson's
            // own rule it gets light 3, against 1 for the cactus at (1, 1) beside the plantern at
            // (2, 1). One zombie comes in the row of each cactus.
            Demo(2, 4, PlantType.Plantern);
            Demo(2, 5, PlantType.Plantern);
            Demo(1, 4, PlantType.Plantern);
            Demo(1, 5, PlantType.LanternCactus);
            Demo(6, 0, PlantType.Blover);
            Spawn(1, ZombieType.NormalZombie, 9.9f);
            Spawn(5, ZombieType.NormalZombie, 9.9f);
        }),
        new("光系植物在路灯花的影响下会变得更加强大，种植更多的植物，抵御僵尸的入侵吧！", 5),
    ];

    /// <summary>Magnet systems: chains of magnet plants, one apart, then joined.</summary>
    LessonStep[] Lesson35() =>
    [
        new("让我们来看看磁力菇带来的新系统\n磁力系统", 5, 5),
        new("如果一株磁性植物周围8格有另一株磁性植物\n则称两个植物处于同一个磁力系统中，并且中间会有白线连接", 12, 12, Act: () =>
        {
            Demo(9, 0, PlantType.Blover);
            // Corners count as neighbours: (1, 0) and (2, 1) touch diagonally.
            Demo(1, 0, PlantType.Magnetshroom);
            Demo(2, 1, PlantType.Magnetshroom);
        }),
        new("同一个磁力系统中的植物是可以无限多的\n只需任意一株植物满足要求都可以纳入系统中", 12, 12, Act: () =>
        {
            // (1, 2) touches (2, 1) and (2, 3) touches (1, 2), so the chain grows from two plants
            // to four.
            Demo(1, 2, PlantType.SeaMagnet);
            Demo(2, 3, PlantType.SeaMagnet);
        }),
        new("只要磁力链没有断开，都看成在是同一个磁力系统中", 12, 12, Act: () =>
        {
            ClearPlant(3, 3);
            ClearPlant(4, 4);
            // The chain goes on from (2, 3) through (3, 4) to (4, 5).
            Demo(3, 4, PlantType.MagnetStar);
            Demo(4, 5, PlantType.MagnetStar);
        }),
        new("但是如果没有相连，那就是另一个磁力系统", 6, 6, Act: () =>
        {
            ClearPlant(6, 3);
            ClearPlant(7, 4);
            Demo(9, 0, PlantType.Blover);
            // (6, 4) is two columns from (4, 5), the nearest link of the chain, so this pair forms
            // a system of its own.
            Demo(6, 4, PlantType.MagnetCactus);
            Demo(7, 5, PlantType.Magnetshroom);
        }),
        new("你可以在中间补充一些植物将两个系统连起来", 6, 6, Act: () =>
        {
            // (4, 3) touches (3, 4), and (5, 3) touches both (4, 3) and (6, 4), which closes the
            // gap.
            Demo(4, 3, PlantType.SeaMagnet);
            Demo(5, 3, PlantType.SeaMagnet);
        }),
        new("部分植物如超级杨桃等会受到磁力系统的影响\n种植更多的植物，抵御僵尸的入侵吧！", 5),
    ];

    /// <summary>Money: a marigold opens the bank, silver and gold plants spend it on skills.</summary>
    LessonStep[] Lesson42() =>
    [
        new("让我们来看看金盏花带来的新系统\n金钱系统", 5, 5),
        new("种植金盏花会在屏幕左下角启用钱币", 5, 5, Act: () => DemoPair(2, 2, PlantType.Pot, PlantType.Marigold)),
        new("赚的钱可以对银植物升级\n点击屏幕左下角的咖啡豆，对卷心菜使用吧", 60, Act: () =>
        {
            for (int row = 0; row <= 4; row++)
            {
                Spawn(row, ZombieType.NormalZombie, 8f);
            }
            DemoPair(2, 1, PlantType.Pot, PlantType.SilverCabbage);
            // Money for the upgrade: the next step waits until a gold cabbage counts on the board.
            board!.boardPurse.GetMoney(1000);
        }),
        new("升级时植物会释放一次大招，给予金植物也可以释放大招\n同时每次花钱都能赠送阳光！", 5, 4, Ready: () => Has(PlantType.GoldCabbage)),
        new("在金盆上给植物释放大招时会根据花费联动其他金盆上的植物释放大招\n现在试试给金玉米投手释放大招", 60, Act: () =>
        {
            for (int row = 0; row <= 4; row++)
            {
                DemoPair(3, row, PlantType.GoldPot, PlantType.GoldCorn);
            }
            for (int i = 0; i < 5; i++)
            {
                Spawn(2, ZombieType.RedGargantuar, 9f);
            }
            // Caps the difficulty at 4: 5 becomes 4, while 3 stays 3. The cap is written to the
            // game's config, not to the lesson.
            if (GameAPP.config.difficulty > 4)
            {
                GameAPP.config.difficulty = 4;
            }
            board!.boardPurse.GetMoney(4000);
        }),
        new(PlantMoreText, 5, Act: () =>
        {
            // Runs once no enemy is left. ClearPlant kills pot and corn alike.
            for (int row = 0; row <= 4; row++)
            {
                ClearPlant(3, row);
            }
        }, Ready: () => NoEnemies),
    ];
}
