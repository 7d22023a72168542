namespace Hollowmerrow.Engine.UI;

/// <summary>Receives the back action while its object is selected.</summary>
public interface ICancelHandler
{
    void OnCancel();
}
