namespace Vexmora.Game.Units;

public partial class UnitIdentifier
{
    // Stored as int32 in the save and the content files: the values are part of the file formats.
    public enum UnitName
    {
        Vidiz = 0,
        Billy = 1,
        Buck = 2,
        Dave = 3,
        Jamie = 4,
        Kyle = 5,
        Maya = 6,
        Shappa = 7,
        Barbarra = 8,
        Dylan = 9,
        Dezod = 10,
        Deryk = 11,
        Penelope = 12,
        Slapshot = 13,
        Snake = 14,
        Vimal = 15,
        Bentae = 16,
        Booki = 17,
        Elka = 18,
        Felix = 19,
        Junior = 20,
        Kanji = 21,
        Killjoy = 22,
        Kuba = 23,
        Massarok = 24,
        Hakeem = 25,
        Paco = 26,
        Izulu = 27,
        Shockturnal = 28,
        Tamtam = 29,
        Boiga = 30,
        Wassabee = 31,
        /// <summary>Crates and other units without a name.</summary>
        None = 32,
    }

    public enum FlagID
    {
        Cop = 0,
        Hooligaan = 1,
    }

    public enum UnitType
    {
        Human = 0,
        Robot = 1,
        Tower = 2,
    }
}
