using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;

namespace TomAndLea.Game.Shell.Zones;

/// <summary>
/// A scene's action zones as rows of a table (trigger name, mark), for managers with many places to act on:
/// entering a row's trigger arms it, shows its mark and the action button; leaving disarms it and hides both.
/// <code>
/// _zones = new ZoneRows(ActionBtnCanvas).Add("PostalCol", ActionNotificationPostal).Add("WagonCol", ActionNotificationWagon);
/// protected override void OnTriggerEnter(Collider2D other) => _zones.Enter(other);
/// protected override void OnTriggerExit(Collider2D other) => _zones.Exit(other);
/// if (_zones.IsArmed("WagonCol")) ...
/// </code>
/// </summary>
public sealed class ZoneRows
{
    private readonly AnimController? _actionButton;
    private readonly List<Row> _rows = new();

    /// <summary>Rows that show and hide <paramref name="actionButton"/> (flag "Do").</summary>
    public ZoneRows(AnimController? actionButton) => _actionButton = actionButton;

    /// <summary>Adds the zone whose trigger is named <paramref name="trigger"/>, with its mark.</summary>
    public ZoneRows Add(string trigger, SceneObject? mark)
    {
        ArgumentException.ThrowIfNullOrEmpty(trigger);
        _rows.Add(new Row(trigger, mark));
        return this;
    }

    /// <summary>A trigger contact began: arms every row named like <paramref name="other"/>. True when one was.</summary>
    public bool Enter(Collider2D other)
    {
        bool any = false;
        foreach (var row in _rows)
            any |= ActionZone.Enter(other, row.Trigger, ref row.Armed, row.Mark, _actionButton);
        return any;
    }

    /// <summary>A trigger contact ended: disarms every row named like <paramref name="other"/>. True when one was.</summary>
    public bool Exit(Collider2D other)
    {
        bool any = false;
        foreach (var row in _rows)
            any |= ActionZone.Exit(other, row.Trigger, ref row.Armed, row.Mark, _actionButton);
        return any;
    }

    /// <summary>True while the player stands in the zone <paramref name="trigger"/>.</summary>
    public bool IsArmed(string trigger) => Find(trigger)?.Armed ?? false;

    /// <summary>1 while the player stands in the zone, else 0 (the managers' own int flags).</summary>
    public int Flag(string trigger) => IsArmed(trigger) ? 1 : 0;

    /// <summary>Disarms the zone without touching its mark or the button: it no longer reacts until entered again.</summary>
    public void Disarm(string trigger)
    {
        if (Find(trigger) is { } row)
            row.Armed = false;
    }

    private Row? Find(string trigger) => _rows.Find(r => r.Trigger == trigger);

    private sealed class Row
    {
        public Row(string trigger, SceneObject? mark)
        {
            Trigger = trigger;
            Mark = mark;
        }

        public string Trigger { get; }

        public SceneObject? Mark { get; }

        public bool Armed;
    }
}
