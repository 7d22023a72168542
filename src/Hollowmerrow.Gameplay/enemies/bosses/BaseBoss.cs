using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>What every floor's boss shares: it stays away from a floor whose boss is already beaten, drives the boss
/// bar, runs one fixed cycle of attacks, never flinches, and at its death hands over to the room's death object.</summary>
public abstract partial class BaseBoss : BaseEnemy
{
    public List<BossDoor> doors = [];
    public Animator? animator;

    /// <summary>The inactive object carrying the death sequence, moved to the boss and switched on when it dies.</summary>
    public SceneObject? bossDying;

    /// <summary>Game seconds before the first attack.</summary>
    public float initialDelay;

    /// <summary>Hits taken, counted after each hit's damage.</summary>
    public int countHit;

    /// <summary>Whether the boss found its floor's boss already beaten and left at once.</summary>
    public bool WasAlreadyBeaten { get; private set; }

    /// <summary>Height above the body at which a hit's number shows.</summary>
    protected virtual float DamageTextHeight => size;

    /// <summary>The attack cycle, run from the first frame for as long as the boss lives.</summary>
    protected abstract IEnumerator Behaviour();

    /// <summary>Bosses roll no speed variation and start nothing at creation but their probes, when they walk.</summary>
    protected override void OnCreate()
    {
        if (UsesProbes)
            StartRoutine(WallCheck());
    }

    /// <summary>Walking bosses watch walls and ledges from creation on; flying ones steer and need no probes.</summary>
    protected virtual bool UsesProbes => true;

    protected override void OnStart()
    {
        if (MapManager.Instance?.currentMapData is { bossKilled: true })
        {
            WasAlreadyBeaten = true;
            alive = false;
            foreach (var door in doors)
                door.bossKilled = true;
            // The HUD outlives the room: a bar left from an earlier fight must not stand over an empty hall.
            CharacterManager.Instance?.bossHudPanel?.SetActive(false);
            Object.Destroy();
            return;
        }
        initialLife = life;
        if (CharacterManager.Instance is { } manager)
        {
            if (manager.bossHudImage != null)
                manager.bossHudImage.FillAmount = 1;
            manager.bossHudPanel?.SetActive(true);
        }
        StartRoutine(Behaviour());
    }

    /// <summary>The walking rule: the chosen speed factor in the facing direction, the fall kept, even while frozen.</summary>
    public override void SetVelocity()
    {
        if (_rigid != null)
            _rigid.Velocity = new Vector2(currentVelFactor * vel * dir, _rigid.Velocity.Y);
    }

    public override void Flip()
    {
        FlipInInspector();
        SetVelocity();
    }

    /// <summary>Turns to face <paramref name="lastPlayerPosition"/>; a point straight above or below turns nothing.</summary>
    public void CheckNeedFlip(Vector2 lastPlayerPosition)
    {
        if (FacesAwayFrom(lastPlayerPosition.X))
            Flip();
    }

    /// <summary>Faces the hero, when there is one.</summary>
    protected void FaceHero()
    {
        if (HeroPosition is { } hero)
            CheckNeedFlip(hero);
    }

    protected static Vector2? HeroPosition => BaseCharacter.Instance?.Transform.Position;

    protected void Play(string state) => animator?.Play(state, 0);
}
