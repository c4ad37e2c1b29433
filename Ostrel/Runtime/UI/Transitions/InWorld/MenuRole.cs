namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>A menu's role towards the other menu of a transition: parent when it lists the other among its children.</summary>
    public enum MenuRole
    {
        Parent = 0,
        Child = 1,
    }
}
