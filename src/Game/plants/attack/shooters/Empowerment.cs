namespace Lawnguard;

/// <summary>The bullet empowerments a customised plant of the star adventure may carry.</summary>
public enum Empowerment
{
    追踪 = 0,
    穿透 = 1,
    击退 = 2,
    穿甲 = 3,
}
