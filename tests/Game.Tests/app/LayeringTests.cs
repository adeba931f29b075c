using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lawnguard.Tests.App;

/// <summary>
/// The game's floors, checked on its source: the whole game is parsed and bound, and every name in a file is
/// followed to the file that declares what it names. Entities (plants, zombies, bullets, lawn items) do not reach
/// modes or menus; the kinds floor reaches nothing of the game above it; and the rules component of a mode is
/// reached only through the board's <c>BoardRules</c>. References that could not be moved yet are listed in
/// <see cref="Remaining"/> with their reason, so no new one can be added unseen. Over the whole floor plan, the
/// references that still point up are counted by pair of floors against the figures recorded beside this file,
/// which may only fall; and a partial class stands on one floor.
/// </summary>
public class LayeringTests
{
    /// <summary>
    /// Entity references into modes or menus that stay for now, as "source type → referenced member": each with
    /// why it stays. A reference not listed fails the test; a listed one that is gone fails it too, so the list
    /// only shrinks.
    /// </summary>
    static readonly Dictionary<string, string> Remaining = new()
    {
    };

    /// <summary>
    /// Reads of the level's flags or family by core code that stay for now, as "file (type.member) → target": each
    /// with why it stays. Like <see cref="Remaining"/>, the list only shrinks.
    /// </summary>
    static readonly Dictionary<string, string> RemainingFlagReads = new()
    {
        ["app/tables/Lawnf.Modes.cs (Lawnf.RogueLevel) → GameAPP.theBoardType"] =
            "the Travel run's level tests; they go with the Travel mode's own rules",
        ["app/tables/Lawnf.TravelRun.cs (Lawnf.TravelHell) → GameAPP.theBoardType"] =
            "the Travel run's level tests; they go with the Travel mode's own rules",
        ["app/tables/PlantDataManager.cs (PlantDataManager.CurrentLevelType) → GameAPP.theBoardType"] =
            "the stat lookup's seam for the star adventure's own stat table, which the stat tests replace",
        ["board/AnimUIOver.cs (AnimUIOver.Die) → Board.boardTag"] =
            "the opening animation sets the level's HUD and first zombies by its flags: level set-up still to be split from the opening",
        ["board/AnimUIOver.cs (AnimUIOver.Die) → GameAPP.theBoardType"] =
            "the opening animation's level set-up, as above",
        ["board/AnimUIOver.cs (AnimUIOver.DieHugeWave) → Board.boardTag"] =
            "the opening animation's level set-up, as above",
        ["board/AnimUIOver.cs (AnimUIOver.ShowHud) → Board.boardTag"] =
            "the opening animation's level set-up, as above",
        ["board/BoardSetUp.FirstFrame.cs (BoardSetUp.SetPrePlants) → Board.boardTag"] =
            "the plants each level places on its first frame: level set-up, by level",
        ["board/ConveyManager.Pools.cs (ConveyManager.FlagConveyPlant) → Board.boardTag"] =
            "the belt's pools, a table by level and mode: level data to move beside the level definitions",
        ["board/ConveyManager.Pools.cs (ConveyManager.GetCardPool) → Board.boardTag"] =
            "the belt's pools by level and mode, as above",
        ["board/ConveyManager.Pools.cs (ConveyManager.GetCardPool) → GameAPP.theBoardType"] =
            "the belt's pools by level and mode, as above",
        ["board/ConveyManager.cs (ConveyManager.FixedOpening) → GameAPP.theBoardType"] =
            "the belt's fixed openings of two challenge levels: level data, as above",
        ["board/InitBoard.Cards.cs (InitBoard.AddCard) → GameAPP.theBoardType"] =
            "the cards each level family deals at its start: level set-up",
        ["board/InitBoard.Cards.cs (InitBoard.PreSelectCard) → GameAPP.theBoardType"] =
            "the cards each level preselects: level set-up",
        ["board/InitBoard.Quick.cs (InitBoard.QuickInGame) → GameAPP.theBoardType"] =
            "the quick start hands each challenge level its own set-up",
        ["levels/InitZombieList.cs (InitZombieList.AddZombieToList) → GameAPP.theBoardType"] =
            "the wave lists of each level family: level data",
        ["levels/InitZombieList.cs (InitZombieList.BuildWave) → GameAPP.theBoardType"] =
            "the wave lists of each level family: level data",
        ["levels/InitZombieList.cs (InitZombieList.Tag) → Board.boardTag"] =
            "the wave lists' choices by the level's flags: level data",
        ["levels/InitZombieList.cs (InitZombieList.UltimateBoss) → GameAPP.theBoardType"] =
            "the wave lists of each level family: level data",
        ["levels/PrizeMgr.cs (PrizeMgr.GoBack) → GameAPP.theBoardType"] =
            "the won level's family is kept for the menu it leads to after the result page",
        ["levels/PrizeMgr.cs (PrizeMgr.RecordCompletion) → GameAPP.theBoardType"] =
            "the player's completion record of each level family",
        ["ui/InGameUI.Titles.cs (InGameUI.LevelTitle) → GameAPP.theBoardType"] =
            "the level's title, looked up by family and number",
    };

    static readonly string[] Entities = { "plants/", "zombies/", "bullets/", "lawn/" };

    /// <summary>The core floors, which decide behaviour by asking the board's rules.</summary>
    static readonly string[] Core = { "board/", "input/", "ui/", "levels/", "app/" };

    /// <summary>
    /// The level set-up, which owns the flags: it writes them for each level, and reads them while it sets the
    /// level up. The level file's form and the scene table are part of it.
    /// </summary>
    static readonly string[] LevelSetUp = { "board/BoardSetUp.cs", "levels/SerializedLevelData.cs", "levels/scenes/MapData_cs.cs" };

    /// <summary>The names of the level's flags and family.</summary>
    static readonly HashSet<string> FlagNames = new(StringComparer.Ordinal) { "boardTag", "theBoardType" };
    static readonly string[] ModesAndMenus = { "modes/", "ui/" };
    const string KindsFloor = "app/kinds/";
    const string RulesFolder = "levels/rules/";

    static readonly Lazy<GameSource> s_source = new(GameSource.Load);

    [Fact]
    public void The_game_source_binds_without_errors()
    {
        var errors = s_source.Value.Errors;
        Assert.True(errors.Count == 0, "the scanned game does not compile:\n" + string.Join("\n", errors.Take(20)));
    }

    [Fact]
    public void Entities_reach_modes_and_menus_only_through_the_remaining_list()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var use in s_source.Value.Uses)
        {
            if (StartsWithAny(use.FromFile, Entities) && StartsWithAny(use.ToFile, ModesAndMenus))
            {
                found.Add($"{use.FromType} → {use.Target}");
            }
        }
        var added = found.Where(f => !Remaining.ContainsKey(f)).ToList();
        var gone = Remaining.Keys.Where(k => !found.Contains(k)).ToList();
        Assert.True(added.Count == 0, "new references from entities into modes or menus (ask the board's rules instead):\n"
            + string.Join("\n", added));
        Assert.True(gone.Count == 0, "listed references no longer made (take them off the list):\n" + string.Join("\n", gone));
    }

    [Fact]
    // A flag a rule only restated is read where it lives, the board rules' Flags; the board's own copy and the
    // family stay out of entities' reach, so one rule still answers for every level.
    public void Entities_read_the_level_flags_only_through_the_board_rules_and_never_the_family()
    {
        AssertNone(u => StartsWithAny(u.FromFile, Entities) && u.Target is "Board.boardTag" or "GameAPP.theBoardType",
            "entities read the board's flags or the level family (read BoardRules.Flags, or ask BoardRules)");
    }

    [Fact]
    public void Core_code_asks_the_board_rules_and_reads_the_level_flags_or_family_only_through_the_remaining_list()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var use in s_source.Value.Uses)
        {
            if (use.Read && !use.PassedOn && use.Target is "Board.boardTag" or "GameAPP.theBoardType" && StartsWithAny(use.FromFile, Core)
                && !use.FromFile.StartsWith(RulesFolder, StringComparison.Ordinal) && !StartsWithAny(use.FromFile, LevelSetUp))
            {
                found.Add($"{use.FromFile} ({use.FromType}.{use.FromMember}) → {use.Target}");
            }
        }
        var added = found.Where(f => !RemainingFlagReads.ContainsKey(f)).ToList();
        var gone = RemainingFlagReads.Keys.Where(k => !found.Contains(k)).ToList();
        Assert.True(added.Count == 0, "core code reads the level's flags or family (ask BoardRules):\n" + string.Join("\n", added));
        Assert.True(gone.Count == 0, "listed reads no longer made (take them off the list):\n" + string.Join("\n", gone));
    }

    [Fact]
    public void The_kinds_floor_reaches_nothing_of_the_game_above_it()
    {
        AssertNone(u => u.FromFile.StartsWith(KindsFloor, StringComparison.Ordinal) && !u.ToFile.StartsWith(KindsFloor, StringComparison.Ordinal),
            "app/kinds reaches up");
    }

    [Fact]
    public void Mode_rules_are_reached_only_through_the_board_rules()
    {
        var source = s_source.Value;
        var found = new List<string>();
        foreach (var use in source.Uses)
        {
            if (use.TargetRules == null || use.FromFile.StartsWith(RulesFolder, StringComparison.Ordinal))
            {
                continue;
            }
            // A mode talks to its own rules; the board stacks them from what the modes declared, naming none.
            bool own = use.FromFile.StartsWith(use.TargetRules, StringComparison.Ordinal);
            if (!own)
            {
                found.Add($"{use.FromFile} ({use.FromType}.{use.FromMember}) → {use.Target}");
            }
        }
        Assert.True(found.Count == 0, "mode rules reached past BoardRules:\n" + string.Join("\n", found.Distinct()));
        Assert.NotEmpty(source.RuleComponents);
    }

    /// <summary>
    /// The floors of the game, lowest first; each may use only those below it. The application is the rest: the
    /// other folders of app/ (boot, services, saves), the art and the files at the root.
    /// </summary>
    static readonly (string Name, string[] Folders)[] Floors =
    {
        ("kinds and tables", new[] { "app/kinds/", "app/tables/", "app/util/" }),
        ("entities", Entities),
        ("board", new[] { "board/", "input/", "levels/" }),
        ("modes", new[] { "modes/", "minigames/", "events/", "editor/" }),
        ("ui", new[] { "ui/" }),
        ("application", new[] { "" }),
    };

    /// <summary>The recorded upward references, one line a floor pair and file: "pair, file, count".</summary>
    const string RecordedUpwardFile = "LayeringTests.Upward.txt";

    /// <summary>Set to 1 to write the figures of today into <see cref="RecordedUpwardFile"/>, which it does only when no pair rose.</summary>
    const string RecordVariable = "LAWNGUARD_RECORD_FLOORS";

    static int FloorOf(string file)
    {
        for (int i = 0; i < Floors.Length; i++)
        {
            if (StartsWithAny(file, Floors[i].Folders))
            {
                return i;
            }
        }
        return Floors.Length - 1;
    }

    static string PairName(int from, int to) => $"{Floors[from].Name} → {Floors[to].Name}";

    [Fact]
    public void Upward_references_between_floors_never_rise_above_the_recorded_figures()
    {
        // A reference is one file naming one type or member of a higher floor, however often it names it.
        var now = s_source.Value.Upward
            .GroupBy(u => (Pair: PairName(u.FromFloor, u.ToFloor), u.FromFile))
            .ToDictionary(g => g.Key, g => g.Select(u => u.Target).Distinct().Order(StringComparer.Ordinal).ToList());
        var recordedPath = Path.Combine(GameSource.CheckoutFolder(), "tests", "Game.Tests", "app", RecordedUpwardFile);
        var recorded = ReadRecorded(recordedPath);
        var pairs = now.Keys.Select(k => k.Pair).Concat(recorded.Keys.Select(k => k.Pair)).Distinct().Order(StringComparer.Ordinal);
        var rose = new List<string>();
        var fell = new List<string>();
        foreach (var pair in pairs)
        {
            int was = recorded.Where(r => r.Key.Pair == pair).Sum(r => r.Value);
            int count = now.Where(n => n.Key.Pair == pair).Sum(n => n.Value.Count);
            if (count > was)
            {
                // The files whose count rose hold the new references; each is named with all it reaches on that floor.
                var files = now.Where(n => n.Key.Pair == pair && n.Value.Count > recorded.GetValueOrDefault(n.Key))
                    .Select(n => $"  {n.Key.FromFile} ({recorded.GetValueOrDefault(n.Key)} → {n.Value.Count}): {string.Join(", ", n.Value)}");
                rose.Add($"{pair}: {was} → {count}\n" + string.Join("\n", files));
            }
            else if (count < was)
            {
                fell.Add($"{pair}: {was} → {count}");
            }
        }
        if (rose.Count == 0 && Environment.GetEnvironmentVariable(RecordVariable) == "1")
        {
            WriteRecorded(recordedPath, now.ToDictionary(n => n.Key, n => n.Value.Count));
            return;
        }
        Assert.True(rose.Count == 0, "upward references rose (reach the lower floor's way instead, or hand the higher one in):\n"
            + string.Join("\n", rose));
        Assert.True(fell.Count == 0, $"upward references fell, so the recorded figures fall with them: run this test with {RecordVariable}=1 "
            + $"and commit {RecordedUpwardFile}:\n" + string.Join("\n", fell));
    }

    /// <summary>
    /// The factories and in-game texts that are parts of the board: reached as the board's own, a use of their
    /// running-board shortcut is left only where no board exists yet (menus before a level, the boot).
    /// </summary>
    static readonly HashSet<string> BoardParts = new(StringComparer.Ordinal)
    {
        "CreatePlant", "CreateZombie", "CreateBullet", "CreateItem", "ParticleManager", "InGameText", "InGameUI",
    };

    /// <summary>The recorded uses of the board parts' shortcut, one line a floor and part: "floor, part, count".</summary>
    const string RecordedShortcutFile = "LayeringTests.Shortcuts.txt";

    [Fact]
    public void Uses_of_the_board_parts_shortcut_never_rise_above_the_recorded_figures()
    {
        var now = s_source.Value.Shortcuts
            .GroupBy(u => (Floor: Floors[u.Floor].Name, u.Part))
            .ToDictionary(g => g.Key, g => g.Count());
        var path = Path.Combine(GameSource.CheckoutFolder(), "tests", "Game.Tests", "app", RecordedShortcutFile);
        var recorded = File.ReadLines(path).Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('\t'))
            .ToDictionary(p => (Floor: p[0], Part: p[1]), p => int.Parse(p[2], System.Globalization.CultureInfo.InvariantCulture));
        var keys = now.Keys.Concat(recorded.Keys).Distinct().Order();
        var rose = keys.Where(k => now.GetValueOrDefault(k) > recorded.GetValueOrDefault(k))
            .Select(k => $"{k.Floor}, {k.Part}: {recorded.GetValueOrDefault(k)} → {now.GetValueOrDefault(k)}\n"
                + string.Join("\n", s_source.Value.Shortcuts.Where(u => Floors[u.Floor].Name == k.Floor && u.Part == k.Part)
                    .Select(u => "  " + u.FromFile).Distinct()))
            .ToList();
        var fell = keys.Where(k => now.GetValueOrDefault(k) < recorded.GetValueOrDefault(k))
            .Select(k => $"{k.Floor}, {k.Part}: {recorded.GetValueOrDefault(k)} → {now.GetValueOrDefault(k)}").ToList();
        if (rose.Count == 0 && Environment.GetEnvironmentVariable(RecordVariable) == "1")
        {
            var lines = new List<string>
            {
                "# Uses of the running-board shortcut (Instance) of the board's factories and texts, by floor and part.",
                $"# LayeringTests fails when one rises (reach the board's part instead), and when one falls until this is written again ({RecordVariable}=1).",
            };
            lines.AddRange(now.Where(n => n.Value > 0).OrderBy(n => Array.FindIndex(Floors, f => f.Name == n.Key.Floor))
                .ThenBy(n => n.Key.Part, StringComparer.Ordinal).Select(n => $"{n.Key.Floor}\t{n.Key.Part}\t{n.Value}"));
            File.WriteAllLines(path, lines);
            return;
        }
        Assert.True(rose.Count == 0, "uses of a board part's shortcut rose (reach it as the board's part):\n" + string.Join("\n", rose));
        Assert.True(fell.Count == 0, $"uses of a board part's shortcut fell, so the recorded figures fall with them: run this test with {RecordVariable}=1 "
            + $"and commit {RecordedShortcutFile}:\n" + string.Join("\n", fell));
    }

    [Fact]
    public void Every_partial_class_stands_on_one_floor()
    {
        var spread = s_source.Value.PartialFiles
            .Where(t => t.Value.Select(FloorOf).Distinct().Count() > 1)
            .Select(t => $"{t.Key}: {string.Join(", ", t.Value.Select(f => $"{f} ({Floors[FloorOf(f)].Name})"))}")
            .ToList();
        Assert.True(spread.Count == 0, "partial classes over two floors (move each part to the class's floor):\n" + string.Join("\n", spread));
        Assert.NotEmpty(s_source.Value.PartialFiles);
    }

    static Dictionary<(string Pair, string FromFile), int> ReadRecorded(string path)
    {
        var recorded = new Dictionary<(string, string), int>();
        foreach (var line in File.ReadLines(path).Where(l => l.Length > 0 && !l.StartsWith('#')))
        {
            var parts = line.Split('\t');
            Assert.True(parts.Length == 3 && int.TryParse(parts[2], out _), $"{RecordedUpwardFile}: not \"pair, file, count\": {line}");
            recorded[(parts[0], parts[1])] = int.Parse(parts[2]);
        }
        return recorded;
    }

    static void WriteRecorded(string path, Dictionary<(string Pair, string FromFile), int> counts)
    {
        var lines = new List<string>
        {
            "# The references that still point up a floor, by pair of floors and file: how many types and members of the",
            "# higher floor the file names. LayeringTests fails when a pair's sum rises, and when it falls until this is",
            $"# written again ({RecordVariable}=1).",
        };
        lines.AddRange(counts.OrderBy(c => c.Key.Pair, StringComparer.Ordinal).ThenBy(c => c.Key.FromFile, StringComparer.Ordinal)
            .Select(c => $"{c.Key.Pair}\t{c.Key.FromFile}\t{c.Value}"));
        File.WriteAllLines(path, lines);
    }

    /// <summary>
    /// The buff enums of the modes: the Travel run's buffs, synergies and entries, the star adventure's awards and
    /// talents, and the row-team, Abyss, shooting and single-buff modes' buffs.
    /// </summary>
    static readonly HashSet<string> ModeBuffNames = new(StringComparer.Ordinal)
    {
        "Lawnguard.AdvBuff", "Lawnguard.UltiBuff", "Lawnguard.TravelDebuff", "Lawnguard.InvestBuff", "Lawnguard.SynergyType",
        "Lawnguard.AdvantureLevel", "Lawnguard.MissionResult", "Lawnguard.TalentType", "Lawnguard.EveZombieBuff",
        "Lawnguard.EveBuff", "Lawnguard.AbyssBuff", "Lawnguard.ShootingBuff", "Lawnguard.SingleBuffManager.BuffType",
    };

    /// <summary>The central code, which should not tell kinds apart by name but ask the kind.</summary>
    static readonly string[] CentralCode = { "board/", "plants/core/", "lawn/", "input/" };

    const string ModeBuffFigure = "mode buff names in entity files";
    const string FlagReadFigure = "level-flag reads in entity files";
    const string KindCheckFigure = "kind names compared in central code";
    const string InstanceFigure = "Instance uses on the floor of ";

    /// <summary>The recorded figures of what the modes leave in lower floors, one line a figure: "figure, count".</summary>
    const string RecordedFiguresFile = "LayeringTests.Figures.txt";

    [Fact]
    // Each mode answers for its own buffs and flags in its own folder; entities ask the board's rules one neutral
    // question per action. What is still left below is counted here, and may only fall.
    public void Mode_names_flag_reads_singletons_and_kind_checks_in_lower_floors_never_rise_above_the_recorded_figures()
    {
        var marks = s_source.Value.Marks;
        var now = marks.GroupBy(m => m.Figure).ToDictionary(g => g.Key, g => g.Count());
        foreach (var figure in new[] { ModeBuffFigure, FlagReadFigure })
        {
            now[figure] = now.GetValueOrDefault(figure);
            now[$"{figure}: files"] = marks.Where(m => m.Figure == figure).Select(m => m.File).Distinct().Count();
        }
        var recordedPath = Path.Combine(GameSource.CheckoutFolder(), "tests", "Game.Tests", "app", RecordedFiguresFile);
        var recorded = File.ReadLines(recordedPath).Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('\t'))
            .ToDictionary(p => p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));
        var rose = new List<string>();
        var fell = new List<string>();
        foreach (var figure in now.Keys.Concat(recorded.Keys).Distinct().Order(StringComparer.Ordinal))
        {
            int was = recorded.GetValueOrDefault(figure), count = now.GetValueOrDefault(figure);
            if (count > was)
            {
                string key = figure.Split(':')[0];
                var files = marks.Where(m => m.Figure == key).GroupBy(m => m.File).Select(g => $"  {g.Key}: {g.Count()}");
                rose.Add($"{figure}: {was} → {count}\n" + string.Join("\n", files));
            }
            else if (count < was)
            {
                fell.Add($"{figure}: {was} → {count}");
            }
        }
        if (rose.Count == 0 && Environment.GetEnvironmentVariable(RecordVariable) == "1")
        {
            File.WriteAllLines(recordedPath, new[]
                {
                    "# What the modes and singletons still leave in lower floors, one figure a line. LayeringTests fails when a",
                    $"# figure rises, and when it falls until this is written again ({RecordVariable}=1).",
                }
                .Concat(now.OrderBy(n => n.Key, StringComparer.Ordinal).Select(n => $"{n.Key}\t{n.Value}")));
            return;
        }
        Assert.True(rose.Count == 0, "figures rose (ask the board's rules one neutral question, answered in the mode's folder):\n"
            + string.Join("\n", rose));
        Assert.True(fell.Count == 0, $"figures fell, so the recorded ones fall with them: run this test with {RecordVariable}=1 "
            + $"and commit {RecordedFiguresFile}:\n" + string.Join("\n", fell));
    }

    // Fails with every use that matches, each with where it is made and what it names.
    static void AssertNone(Func<Use, bool> forbidden, string what)
    {
        var found = s_source.Value.Uses.Where(forbidden)
            .Select(u => $"{u.FromFile} ({u.FromType}.{u.FromMember}) → {u.Target} ({u.ToFile})")
            .Distinct()
            .ToList();
        Assert.True(found.Count == 0, what + ":\n" + string.Join("\n", found));
    }

    static bool StartsWithAny(string path, string[] folders) =>
        folders.Any(f => path.StartsWith(f, StringComparison.Ordinal));

    /// <summary>One name in one file, followed to what it names.</summary>
    /// <remarks>
    /// <see cref="Read"/> is false where the name is only written to (the left of an assignment);
    /// <see cref="PassedOn"/> is true where it is handed on whole as an argument (re-entering the running level,
    /// looking up its definition), which decides nothing by itself.
    /// </remarks>
    sealed record Use(string FromFile, string FromType, string FromMember, string ToFile, string Target, string? TargetRules, bool Read,
        bool PassedOn);

    /// <summary>A name that one of the ratcheted figures counts, in the file that holds it.</summary>
    sealed record Mark(string Figure, string File);

    /// <summary>A name in a file that points to a type or member of a higher floor.</summary>
    sealed record UpwardUse(int FromFloor, int ToFloor, string FromFile, string Target);

    /// <summary>A use of a board part's running-board shortcut in a file of a floor.</summary>
    sealed record ShortcutUse(int Floor, string Part, string FromFile);

    /// <summary>The game's source, parsed and bound once for every test of this class.</summary>
    sealed class GameSource
    {
        public readonly List<string> Errors = new();
        public readonly List<Use> Uses = new();
        public readonly List<UpwardUse> Upward = new();

        /// <summary>The names the ratcheted figures count, each with the file that holds it.</summary>
        public readonly List<Mark> Marks = new();

        /// <summary>Every use of a board part's running-board shortcut, by the floor of the file that makes it.</summary>
        public readonly List<ShortcutUse> Shortcuts = new();

        /// <summary>The files of each class declared in more than one, by its full name.</summary>
        public readonly Dictionary<string, List<string>> PartialFiles = new();

        /// <summary>The mode rules components (subclasses of BoardRules declared outside the rules folder), by name.</summary>
        public readonly Dictionary<string, string> RuleComponents = new();

        public static GameSource Load()
        {
            var source = new GameSource();
            source.Scan(GameFolder());
            return source;
        }

        // The test runs from its build output inside the checkout, so the source is found by walking up from
        // there; the compiler's file paths cannot be used, since a CI build maps them to a neutral root.
        static string GameFolder() => Path.Combine(CheckoutFolder(), "src", "Game");

        public static string CheckoutFolder()
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Lawnguard.slnx")))
            {
                dir = dir.Parent;
            }
            Assert.NotNull(dir);
            return dir!.FullName;
        }

        void Scan(string root)
        {
            var options = new CSharpParseOptions(LanguageVersion.Preview);
            var trees = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
                .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
                    && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
                .Order(StringComparer.Ordinal)
                .AsParallel().AsOrdered()
                .Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), options,
                    Path.GetRelativePath(root, f).Replace('\\', '/')))
                .ToList();
            // The project's implicit usings, which the build writes into obj/.
            trees.Add(CSharpSyntaxTree.ParseText("""
                global using System;
                global using System.Collections.Generic;
                global using System.IO;
                global using System.Linq;
                global using System.Net.Http;
                global using System.Threading;
                global using System.Threading.Tasks;
                """, options, "<implicit>"));
            var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
                .Split(Path.PathSeparator)
                .Where(p => Path.GetFileName(p).StartsWith("System.", StringComparison.Ordinal)
                    || Path.GetFileName(p) is "mscorlib.dll" or "netstandard.dll")
                .Append(typeof(GameObject).Assembly.Location)
                .Distinct()
                .Select(p => (MetadataReference)MetadataReference.CreateFromFile(p));
            var compilation = CSharpCompilation.Create("Lawnguard.Game", trees, references,
                new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable,
                    allowUnsafe: true));
            var boardRules = compilation.GetTypeByMetadataName("Lawnguard.BoardRules");
            foreach (var tree in trees.Where(t => t.FilePath != "<implicit>"))
            {
                var model = compilation.GetSemanticModel(tree);
                foreach (var type in tree.GetRoot().DescendantNodes().OfType<ClassDeclarationSyntax>())
                {
                    if (model.GetDeclaredSymbol(type) is { DeclaringSyntaxReferences.Length: > 1 } partial)
                    {
                        PartialFiles[partial.ToDisplayString()] = partial.DeclaringSyntaxReferences
                            .Select(r => r.SyntaxTree.FilePath).Distinct().Order(StringComparer.Ordinal).ToList();
                    }
                    if (model.GetDeclaredSymbol(type) is { } symbol && boardRules != null && Inherits(symbol, boardRules)
                        && !tree.FilePath.StartsWith(RulesFolder, StringComparison.Ordinal))
                    {
                        RuleComponents[symbol.Name] = Folder(tree.FilePath);
                    }
                }
            }
            // Each file is bound on its own, several at once; the uses keep the files' order.
            var perFile = trees.Where(t => t.FilePath != "<implicit>").AsParallel().AsOrdered()
                .Select(tree => Bind(compilation, tree)).ToList();
            foreach (var (errors, uses, upward, marks, shortcuts) in perFile)
            {
                Shortcuts.AddRange(shortcuts);
                Errors.AddRange(errors);
                Uses.AddRange(uses);
                Upward.AddRange(upward);
                Marks.AddRange(marks);
            }
        }

        (List<string> errors, List<Use> uses, List<UpwardUse> upward, List<Mark> marks, List<ShortcutUse> shortcuts) Bind(
            CSharpCompilation compilation, SyntaxTree tree)
        {
            var shortcuts = new List<ShortcutUse>();
            var errors = new List<string>();
            var uses = new List<Use>();
            var upward = new List<UpwardUse>();
            var marks = new List<Mark>();
            int floor = FloorOf(tree.FilePath);
            var model = compilation.GetSemanticModel(tree);
            // Entity and kind files are bound whole; elsewhere only the names of the rules components matter.
            bool whole = StartsWithAny(tree.FilePath, Entities) || tree.FilePath.StartsWith(KindsFloor, StringComparison.Ordinal);
            if (whole)
            {
                // The regular-expression source generator does not run here; its partial methods stay empty.
                errors.AddRange(model.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error && d.Id != "CS8795")
                    .Select(d => d.ToString()));
            }
            // Every name is followed for the floor count; the checks above need only some of them.
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var info = model.GetSymbolInfo(name);
                var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                if (symbol is null or INamespaceSymbol)
                {
                    continue;
                }
                symbol = symbol is IMethodSymbol { ReducedFrom: { } reduced } ? reduced : symbol.OriginalDefinition;
                string? toFile = DeclaringFile(symbol);
                if (toFile == null)
                {
                    continue;
                }
                if (symbol is { IsStatic: true, Name: "Instance" } && symbol.ContainingType is { } part && BoardParts.Contains(part.Name))
                {
                    shortcuts.Add(new ShortcutUse(floor, part.Name, tree.FilePath));
                }
                if (FloorOf(toFile) > floor)
                {
                    upward.Add(new UpwardUse(floor, FloorOf(toFile), tree.FilePath, TargetName(symbol)));
                }
                if (MarkOf(name, symbol, tree.FilePath, floor) is { } figure)
                {
                    marks.Add(new Mark(figure, tree.FilePath));
                }
                if (!whole && !RuleComponents.ContainsKey(name.Identifier.Text) && !FlagNames.Contains(name.Identifier.Text))
                {
                    continue;
                }
                var fromType = name.Ancestors().OfType<BaseTypeDeclarationSyntax>().LastOrDefault();
                var fromMember = name.Ancestors().OfType<MemberDeclarationSyntax>()
                    .FirstOrDefault(m => m is not BaseTypeDeclarationSyntax);
                var targetType = symbol as INamedTypeSymbol ?? symbol.ContainingType;
                string? rules = targetType != null && RuleComponents.TryGetValue(targetType.Name, out var folder) ? folder : null;
                uses.Add(new Use(tree.FilePath, fromType?.Identifier.Text ?? "", MemberName(fromMember), toFile,
                    TargetName(symbol), rules, !Written(name), PassedOn(name)));
            }
            return (errors, uses, upward, marks, shortcuts);
        }

        // Which ratcheted figure a name counts in, if any.
        static string? MarkOf(SimpleNameSyntax name, ISymbol symbol, string file, int floor)
        {
            bool entity = StartsWithAny(file, Entities);
            if (symbol is IFieldSymbol { ContainingType: { TypeKind: TypeKind.Enum } enumType })
            {
                string type = enumType.ToDisplayString();
                if (entity && ModeBuffNames.Contains(type))
                {
                    return ModeBuffFigure;
                }
                if (type is "Lawnguard.PlantType" or "Lawnguard.ZombieType" && StartsWithAny(file, CentralCode) && ComparedByName(name))
                {
                    return KindCheckFigure;
                }
                return null;
            }
            if (entity && symbol is IFieldSymbol { ContainingType.Name: "BoardTag" } && !Written(name))
            {
                return FlagReadFigure;
            }
            if (symbol is IPropertySymbol or IFieldSymbol && symbol is { IsStatic: true, Name: "Instance" })
            {
                return InstanceFigure + Floors[floor].Name;
            }
            return null;
        }

        // A kind's name compared: an operand of == or !=, a constant pattern (is, or, case, switch arms).
        static bool ComparedByName(SimpleNameSyntax name)
        {
            SyntaxNode node = name.Parent is MemberAccessExpressionSyntax access && access.Name == name ? access : name;
            return node.Parent is BinaryExpressionSyntax binary && binary.Kind() is SyntaxKind.EqualsExpression or SyntaxKind.NotEqualsExpression
                || node.Parent is ConstantPatternSyntax or CaseSwitchLabelSyntax;
        }

        // A name is written when the member-access chain it heads or ends is the left of an assignment.
        static bool Written(SimpleNameSyntax name)
        {
            SyntaxNode node = name;
            while (node.Parent is MemberAccessExpressionSyntax access && (access.Name == node || access.Expression == node))
            {
                node = access;
            }
            return node.Parent is AssignmentExpressionSyntax assignment && assignment.Left == node;
        }

        static bool PassedOn(SimpleNameSyntax name)
        {
            SyntaxNode node = name.Parent is MemberAccessExpressionSyntax access && access.Name == name ? access : name;
            return node.Parent is ArgumentSyntax;
        }

        static bool Inherits(INamedTypeSymbol type, INamedTypeSymbol baseType)
        {
            for (var t = type.BaseType; t != null; t = t.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(t, baseType))
                {
                    return true;
                }
            }
            return false;
        }

        static string Folder(string file) => file.Contains('/') ? file[..(file.LastIndexOf('/') + 1)] : "";

        /// <summary>
        /// The game file that declares a symbol: a member's own file, and for a type spread over several files the
        /// first file that is not in a mode or menu folder (a type is of the lowest floor it is declared on).
        /// </summary>
        static string? DeclaringFile(ISymbol symbol)
        {
            var files = symbol.Locations.Where(l => l.IsInSource && l.SourceTree!.FilePath != "<implicit>")
                .Select(l => l.SourceTree!.FilePath).ToList();
            if (files.Count == 0)
            {
                return null;
            }
            if (symbol is INamedTypeSymbol)
            {
                return files.FirstOrDefault(f => !StartsWithAny(f, ModesAndMenus)) ?? files[0];
            }
            return files[0];
        }

        static string TargetName(ISymbol symbol) => symbol switch
        {
            INamedTypeSymbol type => type.Name,
            _ when symbol.ContainingType != null => $"{symbol.ContainingType.Name}.{symbol.Name}",
            _ => symbol.Name,
        };

        static string MemberName(MemberDeclarationSyntax? member) => member switch
        {
            MethodDeclarationSyntax m => m.Identifier.Text,
            PropertyDeclarationSyntax p => p.Identifier.Text,
            ConstructorDeclarationSyntax c => c.Identifier.Text,
            FieldDeclarationSyntax f => f.Declaration.Variables.First().Identifier.Text,
            EventDeclarationSyntax e => e.Identifier.Text,
            _ => "",
        };
    }
}
