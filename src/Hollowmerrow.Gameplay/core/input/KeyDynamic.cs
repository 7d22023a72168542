using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>A prompt picture that takes the glyph's proportions, or turns into a key-cap with the key's name when there is no glyph.</summary>
/// <remarks>It asks for its lookup through <see cref="swapButtoSprite"/> at its first frame and whenever it is shown again;
/// whoever knows the action answers with <see cref="SetSprite"/>.</remarks>
public sealed class KeyDynamic : Component
{
    /// <summary>The key-cap's frame in source pixels, kept whole when the cap stretches around a long name.</summary>
    public static readonly PixelBorder KeyCapBorder = PixelBorder.All(4);

    public UIText? text;
    public UIImage? rend;
    public UISizeFitter? contentSize;
    public bool initialized;
    public bool hideOnMobile;
    public bool hideParentOnMobile;
    public bool forceHideOnMobile;

    /// <summary>Raised when the prompt wants its lookup result.</summary>
    public Signal swapButtoSprite { get; } = new();

    protected override void OnCreate()
    {
        rend ??= Get<UIImage>();
        contentSize ??= Get<UISizeFitter>();
    }

    protected override void OnEnable()
    {
        if (initialized)
            swapButtoSprite.Raise();
    }

    protected override void OnStart()
    {
        rend ??= Get<UIImage>();
        swapButtoSprite.Raise();
        initialized = true;
    }

    /// <summary>Shows a lookup result: the glyph when it has one, else the key's name.</summary>
    public void SetSprite(RequestInputResourceData req)
    {
        if (contentSize == null)
            ShowFixed(req);
        else
            ShowFitted(req, contentSize);
    }

    private void ShowFixed(RequestInputResourceData req)
    {
        var label = text?.Transform.Parent?.Object;
        if (req.sprite != null)
        {
            if (rend != null)
            {
                rend.Sprite = req.sprite;
                rend.Enabled = true;
            }
            label?.SetActive(false);
            return;
        }
        rend?.Enabled = false;
        label?.SetActive(true);
        ShowName(req.keyName);
    }

    /// <summary>With a size fitter the picture sets the width: a glyph keeps its proportions, a key-cap stretches around the name.</summary>
    private void ShowFitted(RequestInputResourceData req, UISizeFitter fitter)
    {
        var rect = Get<UIRect>();
        if (req.sprite is { } glyph)
        {
            fitter.Enabled = false;
            if (rect != null)
            {
                var ratio = glyph.Region.Width / (float)glyph.Region.Height;
                rect.SizeDelta = new System.Numerics.Vector2(ratio * rect.Height, rect.SizeDelta.Y);
                Log.Dev("Proportion: " + ratio.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            if (rend != null)
            {
                rend.Kind = UIImageKind.Simple;
                rend.PreserveAspect = true;
                rend.Sprite = glyph;
                rend.Enabled = true;
            }
            text?.Object.SetActive(false);
            return;
        }
        fitter.Enabled = true;
        if (rend != null)
        {
            rend.PreserveAspect = false;
            rend.Sprite = InputManager.Instance?.keyboardBackgroundSprite;
            rend.Kind = UIImageKind.Sliced;
            rend.Border = KeyCapBorder;
            rend.Enabled = true;
        }
        text?.Object.SetActive(true);
        ShowName(req.keyName);
    }

    /// <summary>Sets the name and lays out the label's parents at once, so the cap is sized before it is drawn.</summary>
    private void ShowName(string name)
    {
        if (text == null)
            return;
        text.Text = name;
        var around = text.Transform.Parent?.Parent?.Object.Get<UIRect>() ?? text.Rect;
        LayoutSystem.ForceRebuild(around);
    }
}
