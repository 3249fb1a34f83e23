namespace Gunyard.Game.Merge;

/// <summary>The three closed boxes: they look and open alike but differ in what they hold.</summary>
public enum BoxKind
{
    /// <summary>The free box every 90 s (and any closed box reloaded from the save).</summary>
    Gift,
    Airdrop,
    /// <summary>A unit bought in the shop or won elsewhere.</summary>
    Bought,
}
