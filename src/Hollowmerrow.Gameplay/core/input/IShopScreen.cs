namespace Hollowmerrow.Gameplay.Core;

/// <summary>Marks a shop screen: while one exists in the scene, Escape does not open the pause menu.</summary>
public interface IShopScreen;
