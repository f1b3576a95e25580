namespace Oskel.Bench;

/// <summary>A group of related measurements. Every implementation in this project is found and run.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
