using Pallowen.Engine.Ui;
using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Opens the address of a link that is clicked in the label of its own object.</summary>
public sealed class LinkOpener : Component, IPressHandler
{
    public void OnPointerClick(Pointer pointer)
    {
        if (Object.Require<Label>().LinkAt(pointer.Position) is { } address) Phone.OpenLink(address);
    }
}
