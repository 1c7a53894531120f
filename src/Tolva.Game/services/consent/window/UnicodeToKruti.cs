using System.Text.RegularExpressions;

namespace Tolva.Game.Services;

/// <summary>Rewrites Devanagari for a font in the Kruti Dev encoding, which keeps its shapes in the places of Latin characters.</summary>
public static partial class UnicodeToKruti
{
    /// <summary>Consonants joined by viramas, each with or without a nukta.</summary>
    private const string Cluster = "(?:[क-ह]\u093C?\u094D)*[क-ह]\u093C?";

    /// <summary>Stands for a ra that is written as a hook over the end of its syllable.</summary>
    private const string Reph = "\uE000";

    /// <summary>Spellings and their codes. The first that fits is taken, so conjuncts and half forms come before letters.</summary>
    private const string Table = $$"""
        क्ष् {  क्ष {k  त्र =  ज्ञ K  श्र J  क्र Ø  प्र ç  द्र æ  ट्र Vª  ड्र Mª  द्य |  द्व }  द्ध )  क्त ä  त्त Ùk  रु #  रू :  ्र z
        क् D  ख् [  ग् X  घ् ?  च् P  ज् T  झ् ÷  ण् .  त् R  थ् F  ध् /  न् U  प् I  फ् ¶
        ब् C  भ् H  म् E  य् ¸  ल् Y  व् O  श् '  ष् "  स् L
        क d  ख [k  ग x  घ ?k  ङ ³  च p  छ N  ज t  झ >  ञ ¥  ट V  ठ B  ड M  ढ <  ण .k  त r  थ Fk  द n  ध /k  न u
        प i  फ Q  ब c  भ Hk  म e  य ;  र j  ल y  ळ G  व o  श 'k  ष "k  स l  ह g
        अ v  आ vk  इ b  ई bZ  उ m  ऊ Å  ऋ _  ए ,  ऐ ,s  ऑ v‚  ओ vks  औ vkS
        ा k  ि f  ी h  ु q  ू w  ृ `  े s  ै S  ो ks  ौ kS  ॉ ‚  ॅ W  ं a  ँ ¡  ः %  ् ~  ़ +  {{Reph}} Z
        ० å  १ ƒ  २ „  ३ …  ४ †  ५ ‡  ६ ˆ  ७ ‰  ८ Š  ९ ‹
        । A  , ]  . -  - &  ? \  ; (  : %  ( ¼  ) ½  / @
        """;

    private static readonly OrderedDictionary<string, string> s_Codes = new(
        Table.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Chunk(2)
            .Select(pair => KeyValuePair.Create(pair[0], pair[1])));

    // Before a ra a consonant keeps its full form, and the ra becomes a stroke under it.
    private static readonly Regex s_Spellings = new(
        string.Join('|', s_Codes.Keys.Select(key => Regex.Escape(key) + (key.EndsWith('\u094D') ? "(?!र)" : ""))));

    [GeneratedRegex($"(?<!\u094D)र\u094D({Cluster}[\u093E-\u094C]?[\u0901\u0902]?)")]
    private static partial Regex syllableAfterRa { get; }

    [GeneratedRegex($"({Cluster})\u093F")]
    private static partial Regex clusterBeforeShortI { get; }

    public static string Convert(string words)
    {
        // The font draws in the order of the codes, so what is written before or after its cluster has to move there.
        string text = syllableAfterRa.Replace(words, $"$1{Reph}");
        text = clusterBeforeShortI.Replace(text, "\u093F$1");
        return s_Spellings.Replace(text, spelling => s_Codes[spelling.Value]);
    }
}
