namespace Tolva.Engine;

/// <summary>The slot of a list that can hold a record of any kind of a family. In a file, only the record shows.</summary>
public interface IWrapper<T>
{
    T Held { get; set; }
}
