using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Builds one object of a kind; the designer's templates are such functions.</summary>
public delegate SceneObject ObjectTemplate();

/// <summary>A template with a placement chance, a number of slots and variants.</summary>
public sealed class TemplateChanceObject
{
    public ObjectTemplate? objectTemplate;
    public int chance;
    public int count = 1;
    public ObjectTemplate[] variantTemplates = [];

    /// <summary>For an enemy: which free cells of a room it is placed on.</summary>
    public SpawnType spawnType;

    /// <summary>For an enemy: the cells its body needs around its feet; zero takes its spawn type's usual size.</summary>
    public Vector2 bodySize;
}

/// <summary>The designer's definition of one floor: counts, chances, colours, stairs, boss scene, look and templates.</summary>
public sealed partial class Map
{
    public string MapName = "Dungeon";
    public int id;
    public int maxSameEnemy = 4;
    public RangeInt enemyCount;
    public RangeInt roomsCount;
    public Rgba backgroundColor = Rgba.White;
    public Rgba lightColor = Rgba.White;
    public int[] stairsIDs = [];
    public string bossScenes = "Boss";
    public bool hasEntrance;
    public int stoneMax = 3;
    public int copperChance = 80;
    public int silverChance = 15;
    public int goldChance = 5;
    public int Iron;
    public int Mithrill;
    public int idOutTile = 10;
    public ObjectTemplate? entranceTemplate;
    public ObjectTemplate? passageTemplate;
    public ObjectTemplate? stairTemplate;
    public ObjectTemplate? stoneTemplate;
    public ObjectTemplate? platformTemplate;
    public ObjectTemplate? platformExitTemplate;
    public ObjectTemplate? fireTemplate;
    public TemplateChanceObject? totemTemplate;
    public TemplateChanceObject? mineCarTemplate;
    public TemplateChanceObject? chestTemplate;
    public TemplateChanceObject? boxTemplate;
    public TemplateChanceObject[] enemyTemplates = [];
}
