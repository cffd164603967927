/*
 * Holds the widgets, colours and state of a key-binding page as public fields, with no logic of
 * its own. The references to scene parts are nullable and start as null, so code that reaches them
 * through the single instance has to test them first.
 */
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Shell.Settings;

/// <summary>The parts of a page for binding keys. The keys are fixed, so no scene has such a page.</summary>
public sealed class MenuKeyboardManager : SingleInstance<MenuKeyboardManager>
{
    public IReadOnlyDictionary<string, Sprite>? keyboardAtlas;
    /// <summary>
    /// Left and right look share one colour, as do gear up and gear down.
    /// </summary>
    public Color selectedDirectionColor, selectedHornColor, selectedWheelieColor, selectedLookColor, selectedGearColor;
    public Color greyedOutColor;
    public Label? lblQuestionMark, lblKeySelection;
    public SceneObject? panelKeySelection, panelDefault;

    /// <summary>
    /// One button per key: the ten digits, the letters in the order of the keyboard's rows, without
    /// a P, and the four arrows.
    /// </summary>
    public Button? keyDigit1, keyDigit2, keyDigit3, keyDigit4, keyDigit5;
    public Button? keyDigit6, keyDigit7, keyDigit8, keyDigit9, keyDigit0;
    public Button? keyQ, keyW, keyE, keyR, keyT, keyY, keyU, keyI, keyO;
    public Button? keyA, keyS, keyD, keyF, keyG, keyH, keyJ, keyK, keyL;
    public Button? keyZ, keyX, keyC, keyV, keyB, keyN, keyM;
    public Button? keyUpArrow, keyLeftArrow, keyDownArrow, keyRightArrow;

    /// <summary>
    /// Ten actions each have an object here and a transform, a button and a label below, so a new
    /// action needs an entry in all four groups. Only lblGearValue stands outside this pattern.
    /// </summary>
    public SceneObject? keySelectedThrottleObj, keySelectedBrakeObj, keySelectedLeftObj, keySelectedRightObj;
    public SceneObject? keySelectedHornObj, keySelectedWheelieObj, keySelectedLookLeftObj, keySelectedLookRightObj;
    public SceneObject? keySelectedGearUpObj, keySelectedGearDownObj;
    public Transform? keySelectedThrottleTrans, keySelectedBrakeTrans, keySelectedLeftTrans, keySelectedRightTrans;
    public Transform? keySelectedHornTrans, keySelectedWheelieTrans, keySelectedLookLeftTrans, keySelectedLookRightTrans;
    public Transform? keySelectedGearUpTrans, keySelectedGearDownTrans;
    public Button? keySelectedThrottle, keySelectedBrake, keySelectedLeft, keySelectedRight, keySelectedHorn;
    public Button? keySelectedWheelie, keySelectedLookLeft, keySelectedLookRight, keySelectedGearUp, keySelectedGearDown;
    public Label? lblThrottle, lblBrake, lblLeft, lblRight, lblHorn, lblWheelie;
    public Label? lblLookLeft, lblLookRight, lblGearUp, lblGearDown, lblGearValue;

    public MenuCanvasTweener? panelKeyboardTweener;
    public bool isInKeySelectionMode;
    /// <summary>
    /// Starts as an empty list, so it can be walked without a null test.
    /// </summary>
    public List<Key> activeKeys = [];
    public bool isMenu = true;
}
