namespace Hollowmerrow.Engine;

/// <summary>Called once every rendered frame while enabled.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called at every physics step while enabled, before the world moves.</summary>
public interface IFixedStep
{
    void FixedStep();
}

/// <summary>Called every frame after all updates, routines and delayed calls.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>Told when the window gains or loses focus.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool focused);
}

/// <summary>Told once when the program is about to quit.</summary>
public interface IQuitListener
{
    void OnQuit();
}
