namespace Hollowmerrow.Engine.UI;

/// <summary>Receives the confirm action while its object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
