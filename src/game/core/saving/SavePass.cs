namespace Pallowen.Game.Core.Saving;

/// <summary>
/// One pass over a saved group, into the store or out of it, so that a single list of entries serves both ways.
/// A load gives the fallback for an entry that is missing, and for one that is out of range for what it selects.
/// </summary>
internal readonly struct SavePass(bool isSaving)
{
    public static SavePass Save => new(isSaving: true);
    public static SavePass Load => new(isSaving: false);

    public void Int(string key, ref int value, int fallback = 0, int min = int.MinValue, int max = int.MaxValue)
    {
        if (isSaving) SaveHelper.SaveInt(key, value);
        else value = SaveHelper.LoadInt(key, fallback) is var stored && stored >= min && stored <= max ? stored : fallback;
    }

    public void Index(string key, ref int value, int last, int fallback = 0) => Int(key, ref value, fallback, min: 0, max: last);

    /// <summary>For an enum whose members are numbered from 0 without gaps.</summary>
    public void Choice<T>(string key, ref T value, T fallback) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        int number = Convert.ToInt32(value);
        Index(key, ref number, members.Length - 1, Convert.ToInt32(fallback));
        if (!isSaving) value = members[number];
    }

    public void Float(string key, ref float value, float fallback = 0)
    {
        if (isSaving) SaveHelper.SaveFloat(key, value);
        else value = SaveHelper.LoadFloat(key, fallback);
    }

    public void Bool(string key, ref bool value, bool fallback = false)
    {
        if (isSaving) SaveHelper.SaveBool(key, value);
        else value = SaveHelper.LoadBool(key, fallback);
    }

    public void Date(string key, ref DateTime value, DateTime fallback)
    {
        if (isSaving) SaveHelper.SaveDateTime(key, value);
        else value = SaveHelper.LoadDateTime(key, fallback);
    }

    public void Vector(string key, ref Vector3 value, Vector3 fallback)
    {
        if (isSaving) SaveHelper.SaveVec3(key, value);
        else value = SaveHelper.LoadVec3(key, fallback);
    }
}
