namespace Pellgrove.Ostrel.Runtime.Data.Expressions
{
    /// <summary>The kind of the previous token while a formula is tokenized.</summary>
    public enum TokenType
    {
        Value = 0,
        Variable = 1,
        StartParenthesis = 2,
        OtherOperator = 3,
    }
}
