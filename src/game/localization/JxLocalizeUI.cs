using Pallowen.Engine.Ui;

namespace Pallowen.Game.Localization;

/// <summary>Keeps the label on its object showing the text of one key, in whatever language is chosen.</summary>
public sealed class JxLocalizeUI : Component
{
    public string key = "";

    private Label? mTMP_Text;
    private bool mStarted;

    /// <summary>Shows a text; an empty one changes nothing.</summary>
    public string? value
    {
        set
        {
            if (!string.IsNullOrEmpty(value)) mTMP_Text?.Text = value;
        }
    }

    public void OnLocalize() => value = JxLocalization.Get(key);

    protected override void OnStart()
    {
        mTMP_Text = Object.Get<Label>();
        mStarted = true;
        OnLocalize();
    }

    // A label that was switched off has missed the news of a change of language.
    protected override void OnEnable()
    {
        if (mStarted) OnLocalize();
    }
}
