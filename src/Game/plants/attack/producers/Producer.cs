using System.Collections;

namespace Lawnguard;

/// <summary>
/// The base of the sun producers: each counts its production interval down while it is active and, at zero,
/// pulses bright and drops a sun on its own cell half a second later. The first production comes 4 to 7 s after
/// planting, then one every interval with a ±5 % spread.
/// </summary>
public abstract partial class Producer : Plant
{
    /// <summary>Seconds from the start of the pulse to the sun.</summary>
    public const float ProduceDelay = 0.5f;

    /// <summary>The brightest the pulse goes.</summary>
    public const float PulsePeak = 4f;

    /// <summary>Brightness gained or lost per physics step of the pulse.</summary>
    public const float PulseStep = 0.1f;

    /// <summary>The plant's own step, then the production countdown while the plant is active.</summary>
    public override void Update()
    {
        base.Update();
        if (Active)
        {
            ProducerUpdate();
        }
    }

    /// <summary>
    /// One frame of the production countdown. Past zero it restarts at the interval × [0.95, 1.05], the pulse
    /// starts and <see cref="ProduceSun"/> is called by name half a second later, so it is dropped when the plant
    /// is gone by then.
    /// </summary>
    public override void ProducerUpdate()
    {
        thePlantProduceCountDown -= Time.deltaTime;
        if (thePlantProduceCountDown < 0f)
        {
            thePlantProduceCountDown = thePlantProduceInterval * Random.Range(0.95f, 1.05f);
            RunCoroutine(SunBright());
            Invoke(nameof(ProduceSun), ProduceDelay);
        }
    }

    /// <summary>
    /// The pulse that announces a production: brightness 1, then up by a step each physics step to exactly 4, then
    /// down by a step each physics step while it stays above 1.
    /// </summary>
    public virtual IEnumerator SunBright() => Pulse(this);

    /// <summary>
    /// One frame of the countdown of the sun plants outside the family (the sun mine, the pea sunflower): past zero
    /// it restarts at the interval give or take up to two whole seconds, the pulse starts, and true is returned so
    /// the caller schedules its production.
    /// </summary>
    public static bool WholeSecondCountdown(Plant plant)
    {
        plant.thePlantProduceCountDown -= Time.deltaTime;
        if (plant.thePlantProduceCountDown >= 0f)
        {
            return false;
        }
        plant.thePlantProduceCountDown = plant.thePlantProduceInterval + Random.Range(-2, 3);
        plant.RunCoroutine(Pulse(plant));
        return true;
    }

    /// <summary>
    /// The production pulse on any plant: the same brightness curve for coin makers and sun mines. Each plant keeps
    /// one pulse and uses it again for its next productions; a pulse asked for while its own is still going (two
    /// productions within a pulse) gets one of its own.
    /// </summary>
    public static IEnumerator Pulse(Plant plant)
    {
        var pulse = plant.pulse.IsGoing ? new PulseRoutine() : plant.pulse;
        pulse.Begin(plant);
        return pulse;
    }

    /// <summary>
    /// One production pulse, stepped by the coroutine scheduler: brightness 1 at once, then after each physics step
    /// up by a step to exactly 4, then down by a step each physics step while it stays above 1. Done, it holds
    /// nothing, as a new one.
    /// </summary>
    public sealed class PulseRoutine : IEnumerator
    {
        Plant? _plant;
        float _value = 1f;
        bool _falling;
        bool _started;
        // The physics step it last ran in: a pulse stopped with its plant (switched off, destroyed) never runs again,
        // so one not stepped since the last physics step is free whatever it holds.
        float _steppedAt = -1f;

        /// <summary>Whether the pulse is running: begun, not done, and stepped at the last physics step.</summary>
        public bool IsGoing => _plant != null && _steppedAt == Time.fixedTime;

        internal void Begin(Plant plant)
        {
            _plant = plant;
            _value = 1f;
            _falling = false;
            _started = false;
            _steppedAt = Time.fixedTime;
        }

        public object Current => WaitForFixedUpdate.Step;

        public bool MoveNext()
        {
            var plant = _plant;
            if (plant == null)
            {
                return false;
            }
            _steppedAt = Time.fixedTime;
            if (!_started)
            {
                _started = true;
                plant.SetBrightness(_value);
                return true;
            }
            if (!_falling)
            {
                _value = MathF.Min(_value + PulseStep, PulsePeak);
                plant.SetBrightness(_value);
                _falling = _value >= PulsePeak;
                return true;
            }
            _value -= PulseStep;
            if (_value <= 1f)
            {
                End();
                return false;
            }
            plant.SetBrightness(_value);
            return true;
        }

        void End()
        {
            _plant = null;
            _value = 1f;
            _falling = false;
            _started = false;
            _steppedAt = -1f;
        }

        public void Reset() => throw new NotSupportedException();
    }

    /// <summary>The sun one production drops; a normal sun unless the kind grows into bigger ones.</summary>
    protected virtual ItemType SunKind => ItemType.NormalSun;

    /// <summary>One production: a throw sound, then a sun on the plant's cell.</summary>
    public virtual void ProduceSun()
    {
        PlayProduceSound();
        DropSun(SunKind);
    }

    /// <summary>One production without the sound.</summary>
    public virtual void ProduceSunWithNoSound() => DropSun(SunKind);

    /// <summary>
    /// A sun of the kind popping from the plant's cell; none on boards that refuse sun or without an item factory.
    /// </summary>
    protected GameObject? DropSun(ItemType kind) =>
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)kind, 0, default, false);

    /// <summary>The sound of a production: one of the two throws, quieter than a shot.</summary>
    protected void PlayProduceSound() =>
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.3f, 1f);
}
