using Pallowen.Engine.Text;
using Pallowen.Game.Localization;

namespace Pallowen.Content.UiKit;

/// <summary>Tells the text renderer how the chosen language writes its capitals.</summary>
internal sealed class CapitalsByLanguage : Component
{
    public void OnLocalize() => Fonts.HasDottedCapitalI = JxLocalization.language == "Turkish";

    protected override void OnStart() => OnLocalize();
}
