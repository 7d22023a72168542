using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>An ore stone: the hero strikes it with his pick from beside it until it breaks and throws out its crystals.</summary>
public sealed class BaseStone : InteractArea, IOreStone, IUpdate
{
    public const float HitRumble = 0.1f;
    public const float BreakRumble = 0.25f;

    public int amount = 1;
    public int life = 3;
    public SceneObject? spark;
    public SceneObject? stoneDestroyObj;
    public StoneType stoneType;
    public OreSprites sprites = new();
    public bool _canBlink = true;
    public SpriteRenderer? _renderer;
    public BoxCollider? _collider;
    public Rgba _color = Rgba.White;
    public int _amount = 1;
    public float _duration = 0.05f;
    public float _interval = 0.05f;
    public Int2 indexPosiRoom;
    public Animator? anim;

    /// <summary>Height of the rock's heart above the stone's foot.</summary>
    public float crystalHeight = 0.35f;

    private Routine? blink;

    /// <summary>The stone the hero stands at, correctly placed to mine it.</summary>
    public static BaseStone? stone => OreInReach.Stone as BaseStone;

    public bool IsBroken => life <= 0;

    /// <summary>Where the crystals burst out: the heart of the rock, clear of the floor it sits on.</summary>
    public Vector2 CrystalOrigin => Transform.Position + new Vector2(0, crystalHeight);

    public void Update()
    {
        if (isNear && positionCorrect)
            OreInReach.Stone = this;
        else if (ReferenceEquals(OreInReach.Stone, this))
            OreInReach.Stone = null;
    }

    public void SetRockType(StoneType type)
    {
        stoneType = type;
        if (_renderer != null)
            _renderer.Sprite = sprites.For(type);
    }

    /// <summary>One blow of the pick; a blow from the wrong place does not count.</summary>
    public void HitStone()
    {
        if (!positionCorrect || IsBroken)
            return;
        life--;
        Restart(spark);
        AudioManager.Instance?.PlayMineFx();
        if (life > 0)
        {
            HeroInput.Vibrate(HitRumble);
            anim?.Play("StonePop", 0, 0);
            Blink();
            return;
        }
        HeroInput.Vibrate(BreakRumble);
        ShakeEffect._shake?.Shake();
        BaseSceneManager.StoneBroke(this);
        Break();
    }

    public void Blink()
    {
        if (!_canBlink || _renderer == null)
            return;
        if (blink != null)
            StopRoutine(blink);
        blink = StartRoutine(Flash(_renderer));
    }

    /// <summary>Removes the stone for good; the break effect calls it when it has played.</summary>
    public void DestroyStone() => Object.Destroy();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(OreInReach.Stone, this))
            OreInReach.Stone = null;
    }

    private void Break()
    {
        consumed = true;
        isNear = false;
        positionCorrect = false;
        Update();
        if (blink != null)
            StopRoutine(blink);
        if (_collider != null)
            _collider.Enabled = false;
        foreach (var area in Object.GetAll<Collider>())
            area.Enabled = false;
        if (anim != null)
            anim.Enabled = false;
        if (_renderer != null)
            _renderer.Enabled = false;
        Restart(stoneDestroyObj);
    }

    private static void Restart(SceneObject? effect)
    {
        if (effect == null)
            return;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private IEnumerator Flash(SpriteRenderer renderer)
    {
        yield return HitFlash.Blink(renderer, _color, _amount, _duration, _interval);
        blink = null;
    }
}
