-- The tables of the main save file. The second file gets those that DatabasePacker lists.
-- A column named like its table's code is an INTEGER PRIMARY KEY; dates are text, yyyy-MM-dd HH:mm:ss.

CREATE TABLE Conta (
  Conta_Cod INTEGER PRIMARY KEY,
  Conta_Nome TEXT NOT NULL DEFAULT '',
  Conta_NomeEquipe TEXT NOT NULL DEFAULT '',
  Conta_Descricao TEXT NOT NULL DEFAULT '',
  Conta_Email TEXT NOT NULL DEFAULT '',
  Conta_Usuario TEXT NOT NULL DEFAULT '',
  Conta_Senha TEXT NOT NULL DEFAULT '',
  Conta_DataVipTermino TEXT,
  Conta_Ruvels INTEGER NOT NULL DEFAULT 0,
  Conta_TamSilver INTEGER NOT NULL DEFAULT 0,
  Conta_TamGold INTEGER NOT NULL DEFAULT 0,
  Conta_PontosConta INTEGER NOT NULL DEFAULT 0,   -- rank points
  Conta_QtdeVitoria INTEGER NOT NULL DEFAULT 0,   -- tournament rank points
  Conta_QtdeDerrota INTEGER NOT NULL DEFAULT 0,
  Conta_Sexo TEXT NOT NULL DEFAULT '',            -- story marker
  Conta_Adicional1 TEXT NOT NULL DEFAULT '',      -- boss battle: LIVRE or FECHADO
  Conta_Adicional2 INTEGER NOT NULL DEFAULT 0,    -- story points
  Conta_Adicional3 INTEGER NOT NULL DEFAULT 0,
  Conta_Stamina INTEGER NOT NULL DEFAULT 0,
  Conta_Multiplicador INTEGER NOT NULL DEFAULT 0, -- battles won
  Conta_MedalhaOuro INTEGER NOT NULL DEFAULT 0,
  Conta_MedalhaPrata INTEGER NOT NULL DEFAULT 0,
  Conta_MedalhaBronze INTEGER NOT NULL DEFAULT 0,
  Bonus INTEGER NOT NULL DEFAULT 0,
  Tipo_Cod INTEGER NOT NULL DEFAULT 0,            -- home planet
  TpConta_Cod INTEGER NOT NULL DEFAULT 0          -- account type
);

CREATE TABLE Meus_Itens (
  Conta_Cod INTEGER NOT NULL,
  Itens_Cod INTEGER NOT NULL,
  ItensMeu_Qtde INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (Conta_Cod, Itens_Cod)
);

-- Slots 2 to 6 are made as copies of this table.
CREATE TABLE Personagem_equipeluta1 (
  EquipeLuta_cod INTEGER PRIMARY KEY,
  Conta_Cod INTEGER NOT NULL,
  Quorin_Cod INTEGER NOT NULL,
  EquipeLuta_nome TEXT NOT NULL,
  EquipeLuta_ataque INTEGER NOT NULL,
  EquipeLuta_defesa INTEGER NOT NULL,
  EquipeLuta_ki INTEGER NOT NULL,
  EquipeLuta_hp INTEGER NOT NULL,
  EquipeLuta_poder_luta INTEGER NOT NULL,
  EquipeLuta_pontos INTEGER NOT NULL DEFAULT 0,
  EquipeLuta_resets INTEGER NOT NULL DEFAULT 1,
  EquipeLuta_level INTEGER NOT NULL DEFAULT 1,
  EquipeLuta_vitoria_qtde INTEGER NOT NULL DEFAULT 0,
  EquipeLuta_derrota_qtde INTEGER NOT NULL DEFAULT 0,
  EquipeLuta_medalha_ouro INTEGER NOT NULL DEFAULT 0,  -- leader skill
  EquipeLuta_medalha_prata INTEGER NOT NULL DEFAULT 0, -- equipment worn, in slot 1
  EquipeLuta_medalha_bronze INTEGER NOT NULL DEFAULT 0,
  EquipeLuta_FormaEspecial INTEGER NOT NULL DEFAULT 0, -- kind of timed training under way
  EquipeLuta_PontosAdicionais INTEGER DEFAULT 0,
  EquipeLuta_DataTreinoInicio TEXT NOT NULL DEFAULT '2000-01-01 00:00:00',
  EquipeLuta_DataTreinoFinal TEXT NOT NULL DEFAULT '2000-01-01 00:00:00'
);

CREATE TABLE Personagem_equipe (
  Equipe_cod INTEGER PRIMARY KEY AUTOINCREMENT,
  Equipe_nome TEXT NOT NULL,
  Equipe_ataque INTEGER NOT NULL,
  Equipe_defesa INTEGER NOT NULL,
  Equipe_ki INTEGER NOT NULL,
  Equipe_hp INTEGER NOT NULL,
  Equipe_poder_luta INTEGER NOT NULL,
  Equipe_resets INTEGER NOT NULL,
  Equipe_level INTEGER NOT NULL,
  Equipe_pontos INTEGER NOT NULL,
  Equipe_vitoria_qtde INTEGER NOT NULL,
  Equipe_derrota_qtde INTEGER NOT NULL,
  Equipe_medalha_ouro INTEGER NOT NULL,
  Equipe_medalha_prata INTEGER NOT NULL,
  Equipe_medalha_bronze INTEGER NOT NULL,
  Raca_Cod INTEGER,
  Quorin_Cod INTEGER NOT NULL,
  Conta_Cod INTEGER NOT NULL,
  Equipe_PontosAdicionais INTEGER
);

CREATE TABLE Meus_Equipamentos (
  EquipMeu_Cod INTEGER PRIMARY KEY AUTOINCREMENT,
  EquipMeu_Qtde INTEGER NOT NULL,
  Equip_Cod INTEGER NOT NULL,
  Conta_Cod INTEGER NOT NULL
);

CREATE TABLE MeusCards (
  CardM_Cod INTEGER PRIMARY KEY,
  CardM_Ativado INTEGER,
  CardM_Qtde INTEGER NOT NULL,
  Card_Cod INTEGER NOT NULL,
  Conta_Cod INTEGER NOT NULL
);

CREATE TABLE MensagemRecebida (
  MsgE_Cod INTEGER PRIMARY KEY,
  MsgE_Titulo TEXT NOT NULL,
  MsgE_Descricao TEXT NOT NULL,
  MsgE_Foto TEXT,
  MsgE_QtdeItem INTEGER,
  Item_Cod INTEGER NOT NULL,  -- recipient
  Conta_Cod INTEGER NOT NULL, -- sender
  Itens_Cod INTEGER,
  MsgE_Lida INTEGER NOT NULL
);

CREATE TABLE Minhasmissoes (
  Conta_Cod INTEGER NOT NULL,
  Mis_Cod INTEGER NOT NULL,
  MissM_QtdePossui INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (Conta_Cod, Mis_Cod)
);

CREATE TABLE Recompensa (
  Rec_Cod INTEGER PRIMARY KEY,
  Conta_Cod INTEGER NOT NULL DEFAULT 0,
  Rec_Qtde1 INTEGER NOT NULL, -- 15 daily, 14 weekly, 16 monthly
  Rec_DataAtual TEXT NOT NULL DEFAULT '2000-01-01 00:00:00',
  Rec_DataProximo TEXT NOT NULL DEFAULT '2000-01-01 00:00:00',
  Rec_Item1 INTEGER NOT NULL DEFAULT 0,
  Rec_Valor INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE Servidor (
  Serv_Cod INTEGER PRIMARY KEY,
  Serv_Eventos INTEGER NOT NULL DEFAULT 0,
  Serv_Ruvels INTEGER NOT NULL DEFAULT 0,
  Serv_TamSilver INTEGER NOT NULL DEFAULT 0,
  Serv_TamGold INTEGER NOT NULL DEFAULT 0, -- how many of its item an enemy drops
  Serv_Level INTEGER NOT NULL DEFAULT 0,
  Serv_Treino INTEGER NOT NULL DEFAULT 0,
  Serv_Resets INTEGER NOT NULL DEFAULT 0,
  Serv_ItemCod01 INTEGER NOT NULL DEFAULT 0,
  Serv_ItemCod02 INTEGER NOT NULL DEFAULT 0,
  Serv_ItemCod03 INTEGER NOT NULL DEFAULT 0,
  Serv_ItemCod04 INTEGER NOT NULL DEFAULT 0,
  Serv_QtdeItemCod01 INTEGER NOT NULL DEFAULT 0,
  Serv_QtdeItemCod02 INTEGER NOT NULL DEFAULT 0,
  Serv_QtdeItemCod03 INTEGER NOT NULL DEFAULT 0,
  Serv_QtdeItemCod04 INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE ConversaGlobal (
  Glob_Cod INTEGER PRIMARY KEY,
  Glob_Nome TEXT NOT NULL,
  Glob_Descricao TEXT NOT NULL
);

CREATE TABLE Quorin_List (
  Quorin_Cod INTEGER PRIMARY KEY,
  Quorin_nome TEXT NOT NULL,
  Rank_Cod INTEGER NOT NULL,
  Quorin_Hab1 INTEGER NOT NULL,         -- normal attack
  Quorin_Hab2 INTEGER NOT NULL,         -- skill 1
  Quorin_Hab3 INTEGER NOT NULL,         -- skill 2
  Quorin_Hab4 INTEGER NOT NULL,         -- special 1
  Quorin_Forma1 INTEGER NOT NULL,       -- the fighter it transforms into, or 0
  Quorin_Forma2 INTEGER NOT NULL,       -- skill 3, and also the resets that the transformation needs
  Quorin_Forma3 INTEGER NOT NULL,       -- skill 4
  Quorin_Forma4 INTEGER NOT NULL,       -- the leader skill it can learn
  Quorin_Forma5 INTEGER NOT NULL,       -- special 3
  Quorin_FormaInicial INTEGER NOT NULL, -- special 2
  Quorin_poder_luta_ini INTEGER NOT NULL,
  Quorin_ataque_ini INTEGER NOT NULL,
  Quorin_defesa_ini INTEGER NOT NULL,
  Quorin_hp_ini INTEGER NOT NULL,
  Quorin_ki_ini INTEGER NOT NULL,
  Quorin_foto_personagem TEXT NOT NULL DEFAULT '' -- VISIBLE once owned
);

CREATE TABLE Habilidades (
  Hab_Cod INTEGER PRIMARY KEY,
  Hab_Nome TEXT NOT NULL,
  Hab_Descricao TEXT NOT NULL,
  Hab_Poder INTEGER NOT NULL,
  Hab_ConsumoKi INTEGER NOT NULL
);

CREATE TABLE PersonagemRank (
  Rank_Cod INTEGER PRIMARY KEY,
  Rank_Nome TEXT NOT NULL
);

CREATE TABLE Inimigos (
  Inim_Cod INTEGER PRIMARY KEY,
  Inim_Nome TEXT NOT NULL,           -- the name of the fighter it looks like
  Inim_FotoCampo TEXT NOT NULL,      -- what it says in battle
  Inim_FotoInimigo TEXT NOT NULL,    -- what it says as a challenger
  Inim_ATK INTEGER NOT NULL,
  Inim_DEF INTEGER NOT NULL,
  Inim_HP INTEGER NOT NULL,
  Inim_PoderLuta INTEGER NOT NULL,
  Inim_Ki INTEGER NOT NULL,          -- skill
  Inim_CodEspecial INTEGER NOT NULL, -- special
  Inim_PontosTreino INTEGER NOT NULL,
  Inim_CodItem1 INTEGER NOT NULL,    -- coins dropped
  Inim_CodItem2 INTEGER NOT NULL,    -- item dropped, by home planet: Earth and the next three
  Inimigo_DropItemMurvat INTEGER NOT NULL,
  Inimigo_DropItemDremmar INTEGER NOT NULL,
  Inimigo_DropItemBravok INTEGER NOT NULL,
  Inim_CodItem3 INTEGER NOT NULL,    -- card dropped
  Inim_CodIEquip2 INTEGER NOT NULL,  -- levels dropped
  Tpinimigo_Cod INTEGER NOT NULL
);

CREATE TABLE CardsLista (
  Card_Cod INTEGER PRIMARY KEY,
  Card_Nome TEXT NOT NULL,
  Card_Foto TEXT NOT NULL,
  Card_Especial INTEGER NOT NULL, -- the fighter on it
  Card_Hp INTEGER NOT NULL,
  Card_Atk INTEGER NOT NULL,
  Card_Def INTEGER NOT NULL,
  Card_Valor INTEGER NOT NULL,
  Rank_Cod INTEGER NOT NULL
);

CREATE TABLE Equipamentos (
  Equip_Cod INTEGER PRIMARY KEY,
  Equip_Nome TEXT NOT NULL,
  Equip_HP INTEGER NOT NULL,
  Equip_Ki INTEGER NOT NULL,
  Equip_Atk INTEGER NOT NULL,
  Equip_Def INTEGER NOT NULL
);

-- Leader skills, and from 62 to 94 the fighter shop's offers.
CREATE TABLE LojaVip (
  Vip_Cod INTEGER PRIMARY KEY,
  Vip_Nome TEXT NOT NULL,
  Vip_Descricao TEXT NOT NULL,
  Vip_Valor INTEGER NOT NULL DEFAULT 0,
  Vip_QtdeEstoque INTEGER NOT NULL DEFAULT 0 -- the fighter sold
);

CREATE TABLE MissoesLista (
  Mis_Cod INTEGER PRIMARY KEY,
  Mis_Nome TEXT NOT NULL,
  Mis_Descricao TEXT NOT NULL,
  Mis_RecNecessaria INTEGER NOT NULL,
  Mis_QtdeNecessaria INTEGER NOT NULL
);
