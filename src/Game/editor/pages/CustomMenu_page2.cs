namespace Lawnguard;

/// <summary>
/// The board rules page: 22 rule flags as toggles and eight tuning values as fields, written into the record at
/// export only. A button opens the rhythm chart editor on the record being edited.
/// </summary>
public class CustomMenu_page2 : CustomMenu_page
{
    /// <summary>The flags with a toggle, by toggle name, in export order.</summary>
    public static readonly string[] Flags =
    {
        "isSuperRandom", "isColumn", "isConvey", "isSeedRain", "isScaredyDream", "fastZombie", "disableMower",
        "isIndestructible", "enableAllTravelPlant", "disableNormalSun", "disableSummonZombie", "disableSelectCard", "isIZ",
        "disableInInterlude", "oppsiteBuff", "isRandomMix2", "isScaryPot", "allScaryPotShow", "isShooting", "smallZombie",
        "isTowerDefence", "rhythmGame",
    };

    /// <summary>The toggle names of the flags, in the same order.</summary>
    public static readonly string[] ToggleNames =
    {
        "superRandom", "isColumn", "isConvey", "isSeedRain", "isDream", "fastZombie", "disableMower", "isIndestructible",
        "enableAllTravelPlant", "disableNormalSun", "disableSummonZombie", "disableSelectCard", "isIZ", "disableInInterlude",
        "oppsiteBuff", "isRandomMix2", "isScaryPot", "allScaryPotShow", "isShooting", "smallZombie", "isTowerDefence", "rhythmGame",
    };

    /// <summary>The captions of the toggles.</summary>
    public static readonly string[] Captions =
    {
        "超级随机", "柱子模式", "传送带", "种子雨", "胆小菇之梦", "僵尸加速", "禁用小推车", "坚不可摧", "启用全部旅行植物",
        "不掉落阳光", "禁止召唤僵尸", "禁止选卡", "我是僵尸", "跳过开场", "词条反转", "随机融合2", "砸罐子", "罐子全显示",
        "射击模式", "小僵尸", "塔防模式", "节奏游戏",
    };

    public readonly Toggle?[] toggles = new Toggle?[22];
    public InputField? zombieHealth, zombieSpeed, gloveSpeed, convayInterval, firstWaveArrivedTimer, waveInterval, redLineColumn, startTip;

    public override void LoadOriginalSettings()
    {
        var tag = LevelData.boardTag;
        for (int i = 0; i < Flags.Length; i++)
        {
            toggles[i]?.SetIsOnWithoutNotify(BoardTagFlags.Get(tag, Flags[i]));
        }
        LoadInputFields();
    }

    public void LoadInputFields()
    {
        var c = LevelData.boardConfig;
        zombieHealth?.SetTextWithoutNotify(Shown(c.zombieHealthMultiplier, 2));
        zombieSpeed?.SetTextWithoutNotify(Shown(c.zombieSpeedMultiplier, 2));
        gloveSpeed?.SetTextWithoutNotify(Shown(c.gloveSpeed, 2));
        convayInterval?.SetTextWithoutNotify(Shown(c.conveyInterval, 2));
        firstWaveArrivedTimer?.SetTextWithoutNotify(Shown(c.firstWaveArrivedTimer, 1));
        waveInterval?.SetTextWithoutNotify(Shown(c.waveInterval, 1));
        redLineColumn?.SetTextWithoutNotify(c.redLineColumn.ToString(Culture));
        startTip?.SetTextWithoutNotify(c.startTip ?? "");
    }

    public override void OnExport()
    {
        UpdateToggles();
        UpdateInputs();
    }

    public void UpdateToggles()
    {
        var tag = LevelData.boardTag;
        for (int i = 0; i < Flags.Length; i++)
        {
            if (toggles[i] != null)
            {
                BoardTagFlags.Set(ref tag, Flags[i], toggles[i]!.isOn);
            }
        }
        LevelData.boardTag = tag;
    }

    public void UpdateInputs()
    {
        var c = LevelData.boardConfig;
        c.zombieHealthMultiplier = AtLeast(zombieHealth, 1f, c.zombieHealthMultiplier);
        c.zombieSpeedMultiplier = AtLeast(zombieSpeed, 1f, c.zombieSpeedMultiplier);
        c.gloveSpeed = AtLeast(gloveSpeed, 0f, c.gloveSpeed);
        c.conveyInterval = AtLeast(convayInterval, 1f, c.conveyInterval);
        c.firstWaveArrivedTimer = AtLeast(firstWaveArrivedTimer, 1f, c.firstWaveArrivedTimer);
        c.waveInterval = AtLeast(waveInterval, 1f, c.waveInterval);
        if (TryInt(redLineColumn, out int column))
        {
            c.redLineColumn = column;
        }
        c.startTip = startTip?.text ?? "";
    }

    static float AtLeast(InputField? field, float least, float kept) => TryFloat(field, out float v) ? MathF.Max(v, least) : kept;

    /// <summary>The chart editor, opened on the record being edited.</summary>
    public void OpenChartEditor() => RhythmGameEditor.RhythmGameChartEditorUI.Open(LevelData);
}

/// <summary>Reads and writes a rule flag by its member name; the flag set is a value, copied whole.</summary>
public static class BoardTagFlags
{
    static readonly Dictionary<string, System.Reflection.FieldInfo> s_fields =
        typeof(BoardTag).GetFields().ToDictionary(static f => f.Name, StringComparer.Ordinal);

    public static bool Get(BoardTag tag, string flag) => (bool)s_fields[flag].GetValue(tag)!;

    public static void Set(ref BoardTag tag, string flag, bool value)
    {
        object boxed = tag;
        s_fields[flag].SetValue(boxed, value);
        tag = (BoardTag)boxed;
    }
}
