-- Run on the second file only. No battle pays into its account, so it starts rich.
DELETE FROM Conta WHERE Conta_Cod <> 4427;
DELETE FROM Meus_Itens WHERE Conta_Cod <> 4427;
UPDATE Conta SET Conta_Ruvels = 50000000, Conta_TamSilver = 50000, Conta_TamGold = 5000;
UPDATE Meus_Itens SET ItensMeu_Qtde = ItensMeu_Qtde + 1000;
