namespace EG;

/// <summary>The text that begins the object name of each kind of unit and gimmick.</summary>
public enum PrefixType
{
    V__,
    I__,
    D__,
    H__,
    VM__,
    IO__,
    FA_S__,
    FA_H__,
    SW__,
    PG__,
    UL__,
    MV__,
    AI__,
    RM__,
    QI__,
    FI__,
    BT__,
    TL__,
    PA__,
    VO__,
    EX__,
}
