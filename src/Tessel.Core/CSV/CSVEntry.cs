namespace Tessel.CSV;

/// <summary>One cell, with its text exactly as it stood between the separators.</summary>
public class CSVEntry(string value)
{
    public string StringValue = value;

    public float FloatValue => StringValue.ToFloat();
    public decimal DecimalValue => StringValue.ToDecimal();
    public double DoubleValue => StringValue.ToDouble();
    public bool BoolValue => StringValue.ToBool();
    public int IntValue => StringValue.ToInt();

    public override string ToString() => StringValue;
}
