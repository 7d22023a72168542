namespace Hollowmerrow.Engine.Physics;

/// <summary>How <see cref="Body.AddForce"/> applies its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over the next step.</summary>
    Force,

    /// <summary>An instant change of momentum.</summary>
    Impulse,
}
