using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A one-way ledge of one or more cells, reaching right from its origin; opened it lets everything through, closed it holds.</summary>
public sealed class Platform : Component, IDropThroughPlatform, IRoomPlatform
{
    public ButtonObject? button;
    public bool invertButton;
    public BoxCollider? coll;
    public BoxCollider? collEnemyGround;
    public SpriteRenderer? rend;
    public Sprite? openedSprite;
    public Sprite? closedSprite;
    public bool opened = true;
    public bool changeSprite;
    public Sprite? defaultSprite;
    public Sprite? oneTileSprite;
    public float blockWidth = 1;

    private bool fliped;

    protected override void OnEnable()
    {
        if (button != null)
        {
            button.onPress.Add(this, invertButton ? Open : Close);
            button.onRelease.Add(this, invertButton ? Close : Open);
        }
        if (opened)
            Open();
        else
            Close();
    }

    protected override void OnDisable()
    {
        if (button == null)
            return;
        button.onPress.Remove(Open);
        button.onPress.Remove(Close);
        button.onRelease.Remove(Open);
        button.onRelease.Remove(Close);
    }

    public void Open()
    {
        if (changeSprite && openedSprite != null && rend != null)
            rend.Sprite = openedSprite;
        coll?.Enabled = false;
        opened = true;
    }

    public void Close()
    {
        if (changeSprite && closedSprite != null && rend != null)
            rend.Sprite = closedSprite;
        coll?.Enabled = true;
        opened = false;
    }

    /// <summary>Opens, and closes again after <paramref name="timeOpened"/> seconds; a later call replaces the earlier schedule.</summary>
    public void OpenForTime(float timeOpened)
    {
        Open();
        CancelInvoke(Close);
        Invoke(Close, timeOpened);
    }

    public void SetWidth(int value)
    {
        blockWidth = value < 2 ? 1 : value;
        SetSize();
    }

    public void Flip(bool fliped)
    {
        this.fliped = fliped;
        SetSize();
    }

    public void SetSize()
    {
        if (rend != null)
        {
            rend.Sprite = blockWidth <= 1 ? oneTileSprite ?? rend.Sprite : defaultSprite ?? rend.Sprite;
            rend.Size = new Vector2(blockWidth, rend.Size.Y);
            rend.FlipX = fliped;
            // A picture on a child of its own is drawn around its middle: keep it over the colliders.
            if (rend.Object != Object)
                rend.Transform.LocalPosition = new Vector2(blockWidth * 0.5f, rend.Transform.LocalPosition.Y);
        }
        Fit(coll);
        Fit(collEnemyGround);
    }

    public void AddWidth()
    {
        blockWidth++;
        SetSize();
    }

    public void SubtractWidth()
    {
        if (blockWidth > 1)
            blockWidth--;
        SetSize();
    }

    /// <summary>Kept for the level editor's button; the width is set with <see cref="AddWidth"/> and <see cref="SubtractWidth"/>.</summary>
    public void AdapteWidth()
    {
    }

    private void Fit(BoxCollider? box)
    {
        if (box == null)
            return;
        box.Size = new Vector2(blockWidth, box.Size.Y);
        box.Offset = new Vector2(blockWidth * 0.5f, box.Offset.Y);
    }
}
