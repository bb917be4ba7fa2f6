namespace Velmora.Game.Boards;

/// <summary>The panel under a cell: its kind, its strength and the objects that show it.</summary>
public sealed class BoardPanel(PanelDefinition newDefinition, int strength, Board myMaster)
{
    public PanelDefinition pnd { get; private set; } = newDefinition;
    public int durability { get; set; } = strength;
    public Board master { get; set; } = myMaster;
    public SceneObject? backPanel { get; private set; }
    public SceneObject? frontPanel { get; private set; }
    public SceneObject? defaultPanel { get; private set; }
    public bool Is(PanelKind kind) => pnd.Id == kind;
    public void setType(PanelDefinition newDefinition, int strength) { }
    public void initPanels() { }
    public void createPanels() { }
    public void destroyPanels() { }
    public bool gotHit() => false;
    public bool splashDamage() => false;
    public bool allowsGravity() => pnd.allowsGravity(this);
    public bool isMatchable() => pnd.isMatchable(this);
    public bool isSwitchable() => pnd.isSwitchable(this);
    public bool isDestructible() => pnd.isDestructible(this);
    public bool isStealable() => pnd.isStealable(this);
    public bool isFillable() => pnd.isFillable(this);
    public bool isSolid() => pnd.isSolid(this);
}
