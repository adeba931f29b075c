namespace Lawnguard;

/// <summary>The blast an instant plant sets off when it is used as the second half of a fusion.</summary>
public enum FusionBlast
{
    None,
    Cherry,
    Freeze,
    Doom,
    FireLine,
}
