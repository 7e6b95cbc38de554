/*
 * Colours parsed from hex strings into static fields, shared by the builders for panels, labels
 * and cards.
 */
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Prefabs;

/// <summary>The game's shared colours.</summary>
public static class Palette
{
    public static readonly Color32 Cream = Color32.FromHex("#F4EBD9");
    /// <summary>
    /// SuperHero's sparkles spell out this same hex themselves, so a change here does not reach
    /// them.
    /// </summary>
    public static readonly Color32 Honey = Color32.FromHex("#F2C572");
    public static readonly Color32 Sage = Color32.FromHex("#8DB38B");
    public static readonly Color32 Leaf = Color32.FromHex("#4E8A5B");
    public static readonly Color32 DuskBlue = Color32.FromHex("#3D5A80");
    /// <summary>
    /// PlainLabel falls back to this when given no colour; PanelTint uses it on light faces.
    /// </summary>
    public static readonly Color32 Ink = Color32.FromHex("#2B2D42");
    public static readonly Color32 Terracotta = Color32.FromHex("#E07A5F");
    public static readonly Color32 Rose = Color32.FromHex("#E8A0A8");
    public static readonly Color32 MonsieurBrown = Color32.FromHex("#8C5A3C");
    public static readonly Color32 MadameLavender = Color32.FromHex("#B39CD0");
}
