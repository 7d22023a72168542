namespace Hollowmerrow.Engine.Input;

/// <summary>What a key capture changed: the binding's old and new element, and the binding it swapped with.</summary>
public readonly record struct CaptureResult(ElementBinding Binding, InputElement OldElement, InputElement NewElement, ElementBinding? SwappedWith)
{
    public bool Changed => OldElement.Id != NewElement.Id;
}
