return Vellica.Content.ContentTool.Build() ? 0 : 1;
