using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>What a prompt shows for an action: the glyph, when there is one, and the key's name for the key-cap.</summary>
public sealed record RequestInputResourceData(Sprite? sprite, string keyName);
