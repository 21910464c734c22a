using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>How the three pieces of a tack sit on one kind of horse, known by its template's name.</summary>
public class HorseClothesParameters
{
    public string? m_HorseName;
    public TransformStruct? m_HeadTransform;
    public TransformStruct? m_NeckTransform;
    public TransformStruct? m_BodyTransform;
}

/// <summary>A tack's fittings, one for each horse that can wear it.</summary>
public class DataHorseClothes : DataSnapper
{
    [Authored]
    public List<HorseClothesParameters> m_ClothesData = [];

    /// <summary>The fitting for that horse; one with nothing in it when there is none.</summary>
    public HorseClothesParameters GetParameter(string name) =>
        m_ClothesData.Find(entry => entry.m_HorseName == name) ?? new();

    public void SetParameter(HorseClothesParameters prm)
    {
        var index = m_ClothesData.FindIndex(entry => entry.m_HorseName == prm.m_HorseName);
        if (index >= 0)
        {
            m_ClothesData[index] = prm;
            Log.Info($"set {prm.m_HorseName}");
        }
        else
        {
            m_ClothesData.Add(prm);
            Log.Info($"add {prm.m_HorseName}");
        }
    }

    public void Save(string name, Node head, Node neck, Node body) =>
        SetParameter(
            new()
            {
                m_HorseName = name,
                m_HeadTransform = new(head),
                m_NeckTransform = new(neck),
                m_BodyTransform = new(body),
            }
        );
}
