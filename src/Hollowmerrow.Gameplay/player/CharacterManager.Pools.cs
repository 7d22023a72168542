/*
 * Hands out floating texts, crystals, orbs and corpses from fixed arrays, so nothing is created
 * during play. The public methods pick a pool, take an element through Next and set it going with
 * its place and content. Each pool has its own index, which Next advances and wraps, and an empty
 * pool simply shows nothing. Texts are skipped while the HUD is hidden; crystals, orbs and corpses
 * appear regardless.
 */
using System.Globalization;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The pools of floating texts, crystals and orbs: each use takes the next element, the oldest when all are busy.</summary>
public sealed partial class CharacterManager
{
    public const float NoticeHeight = 1f;

    public DamageText[] damageText = [];
    public TextFx[] healthTextFx = [];
    public TextFx[] buffTextFx = [];
    public TextFx[] runeTextFx = [];
    public ICorpse[] enemyDeathFx = [];
    public IOreCrystal[] crystalPool = [];
    public Energy[] energyPool = [];
    public IDeathCrystal[] crystalDeathPool = [];
    public Vector2 crystalForce = new(2, 4);

    private int damageTextIndex;
    private int healthTextIndex;
    private int buffTextIndex;
    private int runeTextIndex;
    private int currentEnemyExplosionFx;
    private int currentCrystal;
    private int currentEnergy;
    private int currentCrystalDeath;

    /// <summary>
    /// Indexed by the buffType given to SetBuffText, so the order is part of its contract.
    /// </summary>
    private static readonly string[] BuffTerms = ["agiUp", "strUp", "vitUp", "luckUp"];

    public void SetDamageText(int damage, int damageType, Vector2 pos)
    {
        // The HUD is checked first, so a hidden HUD does not use up an element.
        if (!GameManager.HudIsVisible || Next(damageText, ref damageTextIndex) is not { } text)
            return;
        Restart(text.Object, pos);
        // A blow that did no damage shows "-" instead of a number.
        text.SetText(damage <= 0 ? "-" : damage.ToString(CultureInfo.InvariantCulture), damageType);
    }

    public void SetHealthText(int value) => Notice(healthTextFx, ref healthTextIndex, "+" + value.ToString(CultureInfo.InvariantCulture), null);

    /// <summary>
    /// A type outside the table shows an empty text rather than failing.
    /// </summary>
    public void SetBuffText(int buffType) =>
        Notice(buffTextFx, ref buffTextIndex, buffType >= 0 && buffType < BuffTerms.Length ? Terms.Get(BuffTerms[buffType]) : "", null);

    /// <summary>
    /// Shares the buff texts' pool and index, so the two kinds of notice take turns and do not
    /// reuse one another's element early.
    /// </summary>
    public void SetMineCarText() => Notice(buffTextFx, ref buffTextIndex, Terms.Get("mineCar"), null);

    public void SetRuneText(Rune rune)
    {
        var data = GameManager.Instance?.GetRune(rune);
        // A rune without data is shown under its enum name and in the text's own colour.
        Notice(runeTextFx, ref runeTextIndex, data == null ? rune.ToString() : Terms.Get(data.runeName), data?.color);
    }

    public void SpawnCrystals(int amount, Vector2 pos, StoneType type, bool usePlayerRelativeDirection) =>
        SpawnCrystals(amount, pos, type, crystalForce, usePlayerRelativeDirection);

    /// <summary>
    /// Throws each crystal up with force.Y and a random sideways speed. An amount above the pool's
    /// length launches some crystals twice; zero or less launches none.
    /// </summary>
    public void SpawnCrystals(int amount, Vector2 pos, StoneType type, Vector2 force, bool usePlayerRelativeDirection)
    {
        var hero = BaseCharacter.Instance?.Transform.Position ?? pos;
        for (var i = 0; i < amount; i++)
        {
            if (Next(crystalPool, ref currentCrystal) is not { } crystal)
                return;
            // Relative to the hero, crystals fly away from him: with force 2, one at X 3 and a
            // hero at X 5 gives a speed between -2 and 0. Level with him, or without a hero, they
            // go right. Otherwise either side is possible.
            var x = usePlayerRelativeDirection ? Chance.Range(0f, force.X) * (pos.X < hero.X ? -1 : 1) : Chance.Range(-force.X, force.X);
            crystal.Launch(pos, type, new Vector2(x, force.Y));
        }
    }

    public void SpawnEnergy(int amount, Vector2 pos)
    {
        for (var i = 0; i < amount; i++)
            Next(energyPool, ref currentEnergy)?.SetPosition(pos);
    }

    public void SetEnemyDeath(Vector2 pos, Sprite sprite, int dir, float rotation)
    {
        Next(enemyDeathFx, ref currentEnemyExplosionFx)?.SetDeathParameters(sprite, pos, dir, rotation);
        // A kill shakes the camera as hard as a critical hit, even when there is no corpse to
        // show.
        ShakeFx(true);
    }

    /// <summary>
    /// Places the text NoticeHeight above the hero, so without a hero nothing is shown. A null
    /// color keeps the text's own.
    /// </summary>
    private void Notice(TextFx[] pool, ref int index, string text, Rgba? color)
    {
        if (!GameManager.HudIsVisible || Next(pool, ref index) is not { } fx || BaseCharacter.Instance is not { } hero)
            return;
        var at = hero.Transform.Position + new Vector2(0, NoticeHeight);
        if (color is { } c)
            fx.SetText(text, at, c);
        else
            fx.SetText(text, at);
    }

    private static T? Next<T>(T[] pool, ref int index)
        where T : class
    {
        if (pool.Length == 0)
            return null;
        // The index may rest one past the end and is wrapped on the next call, so a pool of 3
        // gives 0, 1, 2, 0. The check also covers an array replaced by a shorter one.
        if (index >= pool.Length)
            index = 0;
        return pool[index++];
    }

    /// <summary>
    /// Off and on again, so that a text still floating from an earlier hit starts over at the new
    /// place.
    /// </summary>
    private static void Restart(SceneObject obj, Vector2 at)
    {
        obj.SetActive(false);
        obj.Transform.Position = at;
        obj.SetActive(true);
    }
}
