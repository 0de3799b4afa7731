namespace Hollen.ABTest;

public enum ABTestState
{
    NONE,
    STOP,
    RUN,

    /// <summary>One chosen option is imposed on every player.</summary>
    FOCUS,
}

/// <summary>One test, as the remote document defines it and as it is stored for a player who was drawn into it.</summary>
public class ABTestModel
{
    public string abName = "";
    public List<string> listOptName = [];
    public List<string> listOptData = [];
    public List<int> percentOpt = [];
    public int percentUser = 10;
    public string state = nameof(ABTestState.FOCUS);

    /// <summary>The player's drawn option, or the option that a FOCUS test imposes.</summary>
    public int focusOpIdx = -1;

    ABTestState _state;

    public ABTestState GetState()
    {
        if (_state == ABTestState.NONE)
            _state = ToEnum(state, ABTestState.STOP);
        return _state;
    }

    /// <summary>The member with exactly this name.</summary>
    public static T ToEnum<T>(string text, T fallback) where T : struct, Enum
    {
        if (Enum.IsDefined(typeof(T), text))
            return Enum.Parse<T>(text);

        Log.Warning(text + " undefined");
        return fallback;
    }
}
