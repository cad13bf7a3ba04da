namespace Skirmline.Game;

/// <summary>What an <see cref="nk_ItemButton"/> stands for.</summary>
public enum ItemKind
{
    Banner,
    Emote,
    Perk,
}
