<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" tiledversion="1.8.2" name="sheet" tilewidth="16" tileheight="16" tilecount="8" columns="4">
 <image source="tiles.png" width="64" height="32"/>
 <tile id="2">
  <properties>
   <property name="water" type="bool" value="true"/>
  </properties>
  <animation>
   <frame tileid="2" duration="400"/>
   <frame tileid="5" duration="600"/>
  </animation>
 </tile>
 <tile id="4" type="door">
  <properties>
   <property name="id" type="int" value="31"/>
   <property name="speed" type="float" value="1.50"/>
  </properties>
 </tile>
</tileset>
