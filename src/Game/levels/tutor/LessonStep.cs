namespace Lawnguard;

/// <summary>
/// One step of a lesson. While <see cref="Lost"/> holds the lesson can no longer be met and ends; until
/// <see cref="Ready"/> holds the step waits, frame after frame. Then it shows <see cref="Text"/> for
/// <see cref="SayFor"/> seconds, does its demonstration (<see cref="Act"/>) and lets the next step run after
/// <see cref="Wait"/> seconds (none: the next frame). The last step of a lesson ends it.
/// </summary>
public readonly record struct LessonStep(string Text, float SayFor, float? Wait = null, Action? Act = null, Func<bool>? Ready = null,
    Func<bool>? Lost = null);
