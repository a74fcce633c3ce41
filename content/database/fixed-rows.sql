-- The rows that every new game starts with. They are written after the catalogue.

INSERT INTO Conta (Conta_Cod, Conta_NomeEquipe, Conta_Descricao, Conta_Usuario, Conta_Senha, Conta_Sexo, Conta_Adicional1,
                   Conta_Ruvels, Conta_TamSilver, Conta_TamGold, Conta_Stamina)
VALUES (4427, 'Morning Kites', 'Six friends, four worlds, one more round.', 'kite', 'up', 'Encerrado', 'LIVRE', 5000, 500, 400, 100);

INSERT INTO Conta (Conta_Cod, Conta_NomeEquipe) VALUES
  (1000, 'Equipe Korvana'), -- sender of system messages
  (4400, 'Global store'),
  (4401, 'Guests'),
  (4428, 'Win-counter flag'),
  (4445, 'Faction');

-- The global store: Vip points and mission state, the talent levels, and the map characters' dialogue.
INSERT INTO Meus_Itens (Conta_Cod, Itens_Cod, ItensMeu_Qtde) VALUES
  (4400, 0, 0), (4400, 1, 0), (4400, 2, 1), (4400, 3, 0), (4400, 4, 0), (4400, 5, 0), (4400, 6, 0), (4400, 7, 0), (4400, 49, 0),
  (4401, 49, 0);
INSERT INTO Minhasmissoes (Conta_Cod, Mis_Cod) VALUES (4400, 0), (4400, 1), (4400, 2), (4400, 3), (4400, 4), (4400, 5);

INSERT INTO Recompensa (Conta_Cod, Rec_Qtde1) VALUES (4427, 14), (4427, 15), (4427, 16);

INSERT INTO Servidor (Serv_Cod, Serv_Eventos, Serv_Ruvels, Serv_TamSilver, Serv_TamGold, Serv_Level, Serv_Treino, Serv_Resets,
                      Serv_ItemCod01, Serv_QtdeItemCod01)
VALUES (0, 1, 2, 1, 1, 1, 1, 1, 56, 1);

INSERT INTO ConversaGlobal VALUES
  (0, 'The dojo is open', 'Bravok''s fleet has been sighted beyond Dremmar. Train your team and follow the story!'),
  (3, 'Edition', 'Korvana'),
  (4, 'Version', 'Korvana 1.0');
