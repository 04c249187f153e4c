namespace Lanternhold.DataGen.validation;

/// <summary>One group of checks over the design data. Add a rule to <see cref="DataValidator.Rules"/> when content needs one.</summary>
public interface IDataRule
{
    void Check(DesignSet set, DesignIndex index, Problems problems);
}
