namespace GameLogic;

/// <summary>The props of a screw level.</summary>
public enum PropsModelType
{
    /// <summary>No prop.</summary>
    Normal = 0,

    /// <summary>The screwdriver.</summary>
    PropDrill = 1,

    PropBomb = 2,
}
