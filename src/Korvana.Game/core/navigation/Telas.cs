/*
 * Holds the strings by which screens are asked for, so that callers share one spelling. A name
 * goes to ScreenLoader, which checks it against its collection of names or hands it to the
 * function that builds the screen. A value changed here must therefore change in that table too.
 * Fixed screens are constants, while the screens of a team slot are built from the slot number by
 * the methods at the end. Elsewhere sets apart the names that are absent on purpose, so that a
 * mistyped one can still be told from them.
 */
namespace Korvana.Game.Core;

/// <summary>The names of the screens.</summary>
public static class Telas
{
    /// <summary>
    /// Cadastro opens this one at once, with no overlay, when the player confirms leaving the
    /// registration.
    /// </summary>
    public const string Inicial = "Tela_Inicial";
    public const string Inicial_Cadastro = "Tela_Inicial_Cadastro";
    /// <summary>
    /// The hub. Cadastro goes here behind the loading overlay once the registration is stored.
    /// </summary>
    public const string Principal = "Tela_Principal";
    public const string Configuracoes = "Tela_Configuracoes";
    public const string Creditos = "Tela_Creditos";
    public const string Noticias = "Tela_Noticias";
    public const string Rank = "Tela_Rank";
    public const string Mensagens_Recebidas = "Tela_Mensagens_Recebidas";
    public const string Foto_Equipe = "Tela_Foto_Equipe";
    public const string Recompensa_Diaria = "Tela_Recompensa_Diaria";

    public const string Batalha = "Tela_Batalha";

    public const string Historia = "Tela_Historia";
    public const string Historia_Nova = "Tela_Historia_Nova";
    public const string Historia_Humano = "Tela_Historia_Humano";
    public const string Treino = "Tela_Treino";
    /// <summary>
    /// Planets ties this map and the three below to the home planets, in the order of their codes:
    /// 0 is this one and 3 is Planeta_Alien.
    /// </summary>
    public const string Planeta_Humano_01 = "Tela_Planeta_Humano_01";
    public const string Planeta_Murvat = "Tela_Planeta_Murvat";
    public const string Planeta_Dremmar = "Tela_Planeta_Dremmar";
    public const string Planeta_Alien = "Tela_Planeta_Alien";

    public const string Hesdrom = "Tela_Hesdrom";
    public const string TimeWarden = "Tela_TimeWarden";
    public const string Battle_Arena = "Tela_Battle_Arena";
    public const string Infinity_Battle = "Tela_Infinity_Battle";
    public const string Torneio = "Tela_Torneio";
    public const string Torneio_Arena = "Tela_Torneio_Arena";
    public const string Treino_Torre = "Tela_Treino_Torre";
    public const string Treino_Tirsen = "Tela_Treino_Tirsen";
    public const string Treino_Nimbrel = "Tela_Treino_Nimbrel";
    public const string Raid = "Tela_Raid";
    public const string Viagem_Tempo = "Tela_Viagem_Tempo";
    public const string Viagem_Renegade = "Tela_Viagem_Renegade";
    public const string Lumvira = "Tela_Lumvira";

    public const string Configuracoes_Minha_Equipe = "Tela_Configuracoes_Minha_Equipe";
    public const string Troca_Personagem = "Tela_Troca_Personagem";
    public const string Sacrificio = "Tela_Sacrificio";
    public const string Sacrificio_Skill = "Tela_Sacrificio_Skill";
    /// <summary>
    /// Although it stands among the team screens here, this name is also in Elsewhere, so it counts
    /// as a screen that the game does not have.
    /// </summary>
    public const string Personagem_01_Talentos = "Tela_Personagem_01_Talentos";
    public const string Personagem_01_EVENTO = "Tela_Personagem_01_EVENTO";
    public const string Personagem_01_Warden = "Tela_Personagem_01_Warden";
    public const string Personagem_01_Renegade = "Tela_Personagem_01_Renegade";
    public const string Personagem_01_Ultra = "Tela_Personagem_01_Ultra";

    public const string Premium = "Tela_Premium";
    public const string GanhaPerso = "Tela_GanhaPerso";
    public const string GanhaItens = "Tela_GanhaItens";
    public const string GanhaBattle = "Tela_GanhaBattle";
    public const string Krovel = "Tela_Krovel";
    public const string Evento = "Tela_Evento";
    public const string Loja_002 = "Tela_Loja_002";
    public const string Caminho_Serpente = "Tela_Caminho_Serpente";

    // Ways lead to these screens, but the game does not have them: each shows the closed place.
    public const string Chat = "Chat_Korvana";
    public const string Compra_Vip = "Tela_Compra_Vip";
    public const string Colecao = "Tela_Colecao";
    public const string Planeta_Missoes = "Tela_Planeta_Missoes";
    public const string Meus_DNA = "Tela_Meus_DNA";
    public const string Fusao = "Tela_Fusao";
    public const string Meus_Itens_Certo = "Tela_Meus_Itens_Certo";
    public const string Loja_001 = "Tela_Loja_001";
    public const string Esferas = "Tela_Esferas";
    public const string Esferas_Super = "Tela_Esferas_Super";
    public const string Cards = "Tela_Cards";
    public const string Treino_Vip = "Tela_Treino_Vip";
    public const string Personagem_01_Arvore = "Tela_Personagem_01_Arvore";
    /// <summary>
    /// Like Chat, this value lacks the "Tela_" prefix, so the prefix is no test of whether a string
    /// is a screen name.
    /// </summary>
    public const string Scene = "scene";

    /// <summary>
    /// The screens that a way leads to and the game does not have on purpose. Any other name that is not a screen is a
    /// mistake, which the screen table reports.
    /// </summary>
    public static IReadOnlySet<string> Elsewhere { get; } = new HashSet<string>
    {
        Personagem_01_Talentos, Chat, Compra_Vip, Colecao, Planeta_Missoes, Meus_DNA, Fusao, Meus_Itens_Certo, Loja_001, Esferas,
        Esferas_Super, Cards, Treino_Vip, Personagem_01_Arvore, Scene,
    };

    /// <summary>
    /// Pads the slot to two digits, so slot 1 gives "Tela_Personagem_01" and slot 12 would give
    /// "Tela_Personagem_12". The range is not checked: a slot without a screen still gives a name,
    /// and the lookup has to turn it down.
    /// </summary>
    public static string Personagem(int slot) => $"Tela_Personagem_{slot:00}";

    /// <summary>
    /// Builds on Personagem, so the padding stays the same: slot 3 gives
    /// "Tela_Personagem_03_Treino".
    /// </summary>
    public static string PersonagemTreino(int slot) => Personagem(slot) + "_Treino";

    /// <summary>
    /// Slot 3 gives "Tela_Personagem_03_Maquina".
    /// </summary>
    public static string PersonagemMaquina(int slot) => Personagem(slot) + "_Maquina";

    /// <summary>
    /// Slot 3 gives "Tela_Personagem_03_Sala_Tempo".
    /// </summary>
    public static string PersonagemSalaTempo(int slot) => Personagem(slot) + "_Sala_Tempo";
}
