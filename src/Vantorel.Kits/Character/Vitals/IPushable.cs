namespace Vantorel.Kits.Character.Vitals;

/// <summary>A behaviour that lets hits knock its object back.</summary>
public interface IPushable
{
    void Push(Vector3 force, int frames);
}
