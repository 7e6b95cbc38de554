namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>Which axes a stick's knob moves along.</summary>
public enum AxisOption
{
    /// <summary>Both, within a square.</summary>
    Both = 0,

    /// <summary>Left and right only.</summary>
    OnlyHorizontal = 1,

    /// <summary>Up and down only.</summary>
    OnlyVertical = 2,
}
