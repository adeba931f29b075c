/*
 * Tells grave looks apart by number; an unset field reads Default.
 */
namespace Lawnguard;

/// <summary>Grave looks.</summary>
public enum GraveType
{
    Default = 0,
    Sunflower = 1,
    Sunshroom = 2,
}
