namespace Lawnguard;

/// <summary>
/// A slider of the option menu bound to one <see cref="GameConfig"/> value: it reads the value on its first
/// frame and writes the slider back every frame.
/// </summary>
public abstract class ConfigSlider : Behaviour
{
    public Slider? slider;

    protected abstract float Read(GameConfig config);

    protected abstract void Write(GameConfig config, float value);

    public override void Start()
    {
        slider ??= GetComponent<Slider>();
        slider?.SetValueWithoutNotify(Read(GameAPP.config));
    }

    public override void Update()
    {
        if (slider != null)
        {
            Write(GameAPP.config, slider.value);
        }
    }
}

/// <summary>The game speed, in whole steps; the running time scale takes it at the next menu or level change.</summary>
public sealed class GameSpeedMgr : ConfigSlider
{
    protected override float Read(GameConfig config) => config.gameSpeed;

    protected override void Write(GameConfig config, float value) => config.gameSpeed = MathF.Floor(value);
}

public sealed class MusicVolume : ConfigSlider
{
    protected override float Read(GameConfig config) => config.gameMusicVolume;

    protected override void Write(GameConfig config, float value) => config.gameMusicVolume = value;
}

public sealed class SoundVolume : ConfigSlider
{
    protected override float Read(GameConfig config) => config.gameSoundVolume;

    protected override void Write(GameConfig config, float value) => config.gameSoundVolume = value;
}

/// <summary>
/// The difficulty, 0 to 5 in whole steps, with its name in <see cref="t"/>. Skin levels hold it at 5 and Abyss
/// levels at their own value while the menu is open.
/// </summary>
public sealed class DifficultyMgr : ConfigSlider
{
    public UIText? t;

    public static readonly string[] Names = { "简单模式", "普通模式", "正常模式", "困难模式", "极难模式", "你确定？" };

    protected override float Read(GameConfig config) => config.difficulty;

    protected override void Write(GameConfig config, float value)
    {
        if (slider == null)
        {
            return;
        }
        var rules = BoardRules.Current;
        if (rules.ThisLevel.LockedDifficulty is { } locked)
        {
            slider.SetValueWithoutNotify(locked);
            config.difficulty = locked;
            if (t != null)
            {
                t.text = "锁定";
            }
            return;
        }
        if (rules.ThisLevel.DifficultyKept)
        {
            slider.SetValueWithoutNotify(config.difficulty);
        }
        else
        {
            config.difficulty = (int)MathF.Floor(value);
        }
        int shown = (int)MathF.Floor(slider.value);
        if (t != null && shown >= 0 && shown < Names.Length)
        {
            t.text = Names[shown];
        }
    }
}
